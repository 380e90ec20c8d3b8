namespace Engine.Story.Reading;

/// <summary>A mistake in one line of a story. The reader adds the file and the line, and reads on.</summary>
public sealed class StoryException(string message) : Exception(message);
