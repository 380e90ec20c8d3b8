namespace Media;

/// <summary>A failure that the person building can put right. The message is one sentence that says how.</summary>
internal sealed class MediaException(string message) : Exception(message);
