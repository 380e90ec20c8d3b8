namespace Desktop.Startup;

/// <summary>Why the app cannot start. The message is all the user sees: one sentence that says what to do.</summary>
public sealed class StartupException(string sentence) : Exception(sentence);
