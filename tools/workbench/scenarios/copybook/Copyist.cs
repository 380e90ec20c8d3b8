using Exercise;
using Workbench.Handwriting;
using WritePanel;

namespace Workbench.Scenarios.Copybook;

/// <summary>The scripted child at the copybook. It sees what there is to write, and works by pointer alone.</summary>
public sealed class Copyist(Child child)
{
    /// <summary>The mascot reads the whole poem before the child may begin.</summary>
    private const float LongestOpening = 120;

    public Writer Writer { get; } = new(child);

    public WriteCtrl Flow => World.Find<WriteCtrl>() ?? throw new InvalidOperationException("The copybook is not open.");
    public WriteContentPanel Page => Flow.contentPanel;
    public Paper Paper => Flow.drawPaper;

    /// <summary>The character on the paper.</summary>
    public string Character => Flow.writePanel.currWord?.cn ?? "";

    /// <summary>Goes straight to the copybook of the poem at that address, as the poem's hub does.</summary>
    public void Open(string poemAddr) => child.App.Do(() =>
    {
        PoemMgr.Instance.SetAddr(poemAddr);
        Router.Instance.LoadScene("ExerciseWrite", TransType.NONE, RouterType.FORWARD);
    });

    /// <summary>Sits through the opening, or through the stars and voices of a save.</summary>
    public void WaitUntilFree()
    {
        child.App.WaitUntil(() => Scenes.Current == "ExerciseWrite" && WriteCtrl.status == WriteStatus.FREE,
            LongestOpening, "the copybook");
        child.Wait(0.1f);
    }

    /// <summary>Writes the character on the paper, or only that many of its strokes.</summary>
    public void Write(int strokes = int.MaxValue) => Writer.Write(Paper, Character, strokes);

    public void Save()
    {
        child.Tap("写好了");
        WaitUntilFree();
    }

    /// <summary>Taps the cell of that place in the poem, which must be in view.</summary>
    public void Select(int index)
    {
        child.Tap(Page.charList[index].Node);
        WaitUntilFree();
    }

    /// <summary>Writes and saves that many characters, or all that are left.</summary>
    public void WriteOn(int characters = int.MaxValue)
    {
        WaitUntilFree();
        for (; characters > 0 && !Page.CheckAllComplete(); characters--)
        {
            Write();
            Save();
        }
    }

    /// <summary>Writes what is left, hands it in and watches the film. It ends when "看报告" is offered.</summary>
    public void WriteWholeCopybook()
    {
        WriteOn();
        child.Tap("交作业");
        child.Tap("下一步");
        child.WaitFor("看报告");
    }
}
