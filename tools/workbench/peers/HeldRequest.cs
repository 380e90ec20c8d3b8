namespace Workbench.Peers;

/// <summary>Keeps a server from answering one path until it is disposed. The run's frames go on meanwhile.</summary>
public sealed class HeldRequest : IDisposable
{
    private static readonly TimeSpan LongestJourney = TimeSpan.FromMinutes(1);

    private readonly TaskCompletionSource arrived = new(), released = new();

    public HeldRequest(PeerServer peers, string path)
    {
        peers.Interfere = request => request.Path == path ? Hold() : null;
        Background.Lockstep = false;
    }

    /// <summary>Plays frames until the request has reached the server, and one more.</summary>
    public void AwaitArrival(Playground app)
    {
        var hasArrived = SpinWait.SpinUntil(() =>
        {
            app.Step();
            return arrived.Task.IsCompleted;
        }, LongestJourney);
        if (!hasArrived) throw new TimeoutException("The request never came.");
        app.Step();
    }

    public void Dispose()
    {
        released.SetResult();
        Background.Lockstep = true;
    }

    private PeerReply? Hold()
    {
        arrived.TrySetResult();
        released.Task.Wait();
        return null;
    }
}
