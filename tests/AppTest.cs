namespace Tests;

/// <summary>A test with a fresh headless run and a scripted child.</summary>
public abstract class AppTest : IDisposable
{
    protected AppTest() => Child = new(App);

    protected Playground App { get; } = new();
    protected Child Child { get; }

    public void Dispose() => App.Dispose();

    /// <summary>Puts nodes on a canvas in the current scene and lets them start.</summary>
    protected Node Show(params Node[] nodes)
    {
        var stage = World.Add(Stage("Test", nodes));
        App.Step(2);
        return stage;
    }
}
