namespace Workbench.Monkeys;

/// <summary>Something that the app must never do, seen to happen.</summary>
public sealed class Finding(string what, Exception? cause = null) : Exception(what, cause);
