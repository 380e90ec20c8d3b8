namespace StoryExt;

/// <summary>A command that shows something of its own, so the dialog panel must be closed before it.</summary>
public interface ITakesScreen;
