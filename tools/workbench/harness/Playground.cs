using System.Runtime.ExceptionServices;
using Game;

namespace Workbench.Harness;

/// <summary>
/// The app without a window: a run on a temporary data folder, played as fast as the machine allows.
/// An exception in any callback or routine is thrown again from the call that played its frame.
/// </summary>
public sealed class Playground : IDisposable
{
    private readonly Queue<Exception> faults = [];
    private readonly bool ownsFolder;
    private int starts;

    public Playground(Settings? settings = null, string? dataFolder = null, int seed = 1)
    {
        ownsFolder = dataFolder is null;
        DataFolder = dataFolder ?? Directory.CreateTempSubdirectory("paperboat-").FullName;
        (Settings, Seed) = (settings ?? Settings.None, seed);
        Run = Start();
    }

    public Run Run { get; private set; }
    public string DataFolder { get; }
    public int Seed { get; }

    /// <summary>Read at each start.</summary>
    public Settings Settings { get; set; }

    public VirtualDevice Device { get; } = new();
    public GameCalendar Calendar { get; } = new();
    public MemoryLog Log { get; } = new();

    /// <summary>The fault that was thrown last, for telling the app's exceptions from a script's.</summary>
    public Exception? LastFault { get; private set; }

    /// <summary>See <see cref="RunOptions.BeforeFileStep"/>.</summary>
    public Action<FileStep, string>? BeforeFileStep { get; set; }

    /// <summary>How a frame is played: without drawing, unless a benchmark puts its own way here.</summary>
    public Action<Run> PlayFrame { get; set; } = run => run.Step();

    private string AddedContent => Path.Combine(DataFolder, "AddedContent");

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Calendar.Advance(TimeSpan.FromSeconds(1.0 / Time.FramesPerSecond));
            PlayFrame(Run);
            ThrowFault();
        }
    }

    /// <summary>Plays that many seconds' worth of frames, whatever the time scale.</summary>
    public void Wait(float seconds) => Step((int)Math.Round(seconds * Time.FramesPerSecond));

    public void WaitUntil(Func<bool> condition, float timeout = 30, string? what = null)
    {
        for (var frames = timeout * Time.FramesPerSecond; !condition(); frames--)
        {
            if (frames <= 0)
                throw new TimeoutException($"Waited {timeout} s in \"{Scenes.Current}\" for {what ?? "a condition"}.");
            Step();
        }
    }

    /// <summary>Plays frames until the routine has ended.</summary>
    public void Finish(IEnumerator steps, float timeout = 30)
    {
        var runner = World.Keep(new Node("Runner")).Add(new Runner());
        var routine = Do(() => runner.StartRoutine(steps));
        WaitUntil(() => routine.IsDone, timeout, "a routine to end");
        runner.Node.DestroyNow();
    }

    /// <summary>Plays frames until the task has ended, and gives its result.</summary>
    public T Finish<T>(Func<Task<T>> start, float timeout = 30)
    {
        var task = Do(start);
        WaitUntil(() => task.IsCompleted, timeout, "a task to end");
        return task.GetAwaiter().GetResult();
    }

    /// <summary>Calls into the app as a frame would, so that its awaits come back to the run.</summary>
    public T Do<T>(Func<T> call)
    {
        Run.Enter();
        using var mainThread = Background.ResumeHere();
        var result = call();
        ThrowFault();
        return result;
    }

    public void Do(Action call) => Do(() =>
    {
        call();
        return true;
    });

    /// <summary>Lays a file over the packaged content, for this playground alone. What has been read stays as it is.</summary>
    public void AddContent(string path, byte[] bytes)
    {
        var file = new FileInfo(Path.Combine(AddedContent, path));
        file.Directory!.Create();
        File.WriteAllBytes(file.FullName, bytes);
    }

    /// <summary>Quits and starts again on the same data folder, with no scene loaded.</summary>
    public void Restart()
    {
        Run.Dispose();
        ThrowFault();
        Run = Start();
    }

    public void Dispose()
    {
        Run.Dispose();
        if (ownsFolder) Directory.Delete(DataFolder, recursive: true);
        ThrowFault();
    }

    private Run Start()
    {
        var options = new RunOptions
        {
            DataFolder = DataFolder,
            Device = Device,
            Settings = Settings,
            Calendar = Calendar,
            Logger = Log,
            Seed = Seed + 1000 * starts++,
            OnFault = faults.Enqueue,
            BeforeFileStep = (step, path) => BeforeFileStep?.Invoke(step, path),
        };
        var run = new Run(options with { PackageFolders = [AddedContent, .. options.PackageFolders] });
        Background.Lockstep = true;
        App.Install();
        return run;
    }

    private void ThrowFault()
    {
        if (faults.TryDequeue(out var fault)) ExceptionDispatchInfo.Throw(LastFault = fault);
    }

    private sealed class Runner : Component;
}
