using Workbench.Scenarios.Copybook;

namespace Tests.Game.Writing.Copybook;

/// <summary>A test in the copybook of a very short poem.</summary>
public abstract class CopybookTest : AppTest
{
    protected CopybookTest() => Copyist = new(Child);

    protected Copyist Copyist { get; }

    protected static ProgRecord Record => ProgMgr.Instance.GetProg();
    protected static int Purse => ProgMgr.Instance.GetRecords().starNum;

    /// <summary>Makes a poem of these lines the current one, lets the test prepare, and opens its copybook.</summary>
    protected void Open(string lines = "一二，十。", Action? prepare = null, bool sitThroughOpening = true)
    {
        var poem = new PoemDataSet { poemId = "00_000_0001", title = new() { wordString = "山" } };
        poem.authorData = new() { author = new() { wordString = "人" }, dynasty = new() { title = new() { wordString = "唐" } } };
        poem.content = [.. lines.Split('，').Select(line => new PoemPhrase { wordString = line })];
        App.Do(() =>
        {
            PoemMgr.Instance.SetCurrPoem(poem);
            prepare?.Invoke();
        });
        Copyist.Open(poem.GetAddr());
        if (sitThroughOpening) Copyist.WaitUntilFree();
    }

    protected void Reopen()
    {
        App.Restart();
        Open();
    }
}
