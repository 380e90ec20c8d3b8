namespace Exercise;

/// <summary>The child can work the copybook only while it is <see cref="FREE"/>.</summary>
public enum WriteStatus { INIT, FREE, HANDLING, ENDING }
