namespace Workbench.Scenarios;

/// <summary>A scripted visit to the app. Every subclass is found by <c>play</c> and by the tests.</summary>
public abstract class Scenario
{
    public static IEnumerable<Scenario> All => Subclasses.OneOfEach<Scenario>().OrderBy(scenario => scenario.Name);

    public abstract string Name { get; }

    /// <summary>Plays it on a fresh data folder. It throws when the app does not do what it should.</summary>
    /// <param name="setUp">Given the app before the child begins, to change how its frames are played.</param>
    public void Run(string? shotFolder = null, Vector2? window = null, SizeAudit? audit = null, Action<Playground>? setUp = null)
    {
        using var app = new Playground();
        setUp?.Invoke(app);
        var child = new Child(app, shotFolder) { Audit = audit };
        child.Window = window ?? child.Window;
        try
        {
            Play(child);
        }
        catch when (shotFolder is not null)
        {
            child.Shot("failed");
            throw;
        }
    }

    protected abstract void Play(Child child);
}
