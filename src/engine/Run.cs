namespace Engine;

/// <summary>
/// One life of the app, from start to quit. It owns all state that looks static (see <see cref="RunLocal{T}"/>),
/// so a process can hold several runs, one after another or on different threads.
/// </summary>
public sealed class Run : IDisposable
{
    private static readonly AsyncLocal<Run?> current = new();

    private readonly List<IDisposable> owned = [];
    private object?[] slots = new object?[64];
    private bool isDisposed;

    public Run(RunOptions options)
    {
        Options = options;
        Directory.CreateDirectory(options.DataFolder);
        Enter();
    }

    public static Run Current => current.Value ?? throw new InvalidOperationException("No run has been started.");

    public RunOptions Options { get; }
    public string DataFolder => Options.DataFolder;
    public IDevice Device => Options.Device;
    public Settings Settings => Options.Settings;
    public bool IsPaused { get; private set; }

    internal static Run? CurrentOrNone => current.Value;

    /// <summary>Makes this the run that the calling code talks to. Only needed to switch between runs.</summary>
    public void Enter()
    {
        if (current.Value != this) current.Value = this;
    }

    /// <summary>Plays one frame. Nothing in it depends on whether <paramref name="draw"/> is given.</summary>
    public void Step(Action? draw = null)
    {
        Enter();
        using var mainThread = Background.ResumeHere();
        Time.Advance();
        Audio.Sounds.Mixer.Advance(1.0 / Time.FramesPerSecond);
        Scenes.FinishLoads();
        InputQueue.Deliver();
        while (Time.TakePhysicsStep())
        {
            Lifecycle.PhysicsStep();
            Physics.Physics2D.StepIfAutomatic();
            Scheduler.Resume(Moment.PhysicsStep);
        }

        Physics.Physics2D.ShowBodies();
        Lifecycle.Start();
        Lifecycle.Frame();
        Background.Deliver();
        Scheduler.Resume(Moment.Frame);
        Tweens.Advance();
        Lifecycle.LateFrame();
        Layouts.Arrange(World.Root);
        draw?.Invoke();
        Scheduler.Resume(Moment.EndOfFrame);
        Lifecycle.DestroyDoomed();
    }

    /// <summary>The app was put away or brought back. The host plays no frames in between.</summary>
    public void SetPaused(bool paused)
    {
        if (paused == IsPaused) return;
        Enter();
        using var mainThread = Background.ResumeHere();
        IsPaused = paused;
        Lifecycle.Pause(paused);
    }

    /// <summary>Quits: every component hears of it, then everything is destroyed.</summary>
    public void Dispose()
    {
        if (isDisposed) return;
        isDisposed = true;
        Enter();
        using var mainThread = Background.ResumeHere();
        Lifecycle.Quit();
        World.Root.DestroyNow();
        for (var i = owned.Count - 1; i >= 0; i--) owned[i].Dispose();
    }

    internal ref object? Slot(int index)
    {
        if (index >= slots.Length) Array.Resize(ref slots, index * 2);
        return ref slots[index];
    }

    internal void Own(IDisposable value) => owned.Add(value);
}
