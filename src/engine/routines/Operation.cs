namespace Engine.Routines;

/// <summary>Work that ends on a later frame, well or with an error that the caller is to look at.</summary>
public class Operation : IWaitable
{
    public bool IsDone { get; private set; }
    public Exception? Error { get; private set; }
    public bool Succeeded => IsDone && Error is null;

    internal void Finish(Exception? error = null) => (IsDone, Error) = (true, error);
}
