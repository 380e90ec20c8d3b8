using Game.Adventure.Story;
using RPG.Module.Bag;
using RPG.Part.Read;
using StoryExt;

namespace Game.Adventure;

// What is hidden, shown and waited for around each lesson that the story opens.
public sealed partial class RPG_Mgr
{
    public ReadFlow readFlow = null!;

    /// <summary>The hero as she appears beside the poet in a reading.</summary>
    public SayDialogActor? ipActorData;

    private readonly List<int> lineRead = [];
    private Routine? readFromClipCoroutine;

    public IEnumerator ReadAll() => Reading(readFlow.ActorReadAll());

    public IEnumerator ReadPoemLinesRoutine(List<int> lines) => Reading(readFlow.ReadLines(lines));

    public IEnumerator ReadPoemLineRoutine(int lineIndex)
    {
        yield return FindsShown();
        if (!lineRead.Contains(lineIndex)) lineRead.Add(lineIndex);
        yield return ReadPoemLinesRoutine([lineIndex]);
    }

    /// <summary>Reads again all that has been read so far. Unlike the story's readings, this one can be closed.</summary>
    public void OnClipBtn()
    {
        if (lineRead.Count == 0) return;
        mapUICtrl.pauseBtn.Active = false;
        readFromClipCoroutine = StartRoutine(ReadPoemLinesRoutine(lineRead));
        readFlow.SetActiveCloseBtn(true);
    }

    public void PreRead()
    {
        mapUICtrl.clipCtrl.ActivateBtn(false);
        mapUICtrl.HideFuncBtns();
        readFlow.Node.Active = true;
        if (ipActorData is { } hero && mapCtrl?.poemActorData is { } poet)
        {
            readFlow.leftActor.SetActor(hero);
            readFlow.rightActor.SetActor(poet);
        }

        readFlow.closeBtn.Active = false;
    }

    public void PostRead()
    {
        readFlow.closeBtn.Active = readFlow.Node.Active = false;
        mapUICtrl.ShowFuncBtns();
        mapUICtrl.clipCtrl.ActivateBtn(true);
        mapUICtrl.pauseBtn.Active = true;
    }

    // A find's card brings the controls back as it goes, which it must not do in the middle of a lesson.
    private IEnumerator FindsShown()
    {
        var pickUp = mapUICtrl.bagCtrl.Node.Parent!.Need<BagGetItemUI>();
        while (pickUp.IsShowing) yield return null;
    }

    private IEnumerator Reading(IEnumerator reading)
    {
        // There is one panel, and the story's reading comes before one that the child asked for.
        readFromClipCoroutine?.Stop();
        PreRead();
        yield return reading;
        PostRead();
    }

    private void OnReadCloseBtn()
    {
        readFlow.SetActiveCloseBtn(false);
        readFromClipCoroutine?.Stop();
        AudioRoutine.Instance.Stop();
        readFromClipCoroutine = StartRoutine(Close());

        IEnumerator Close()
        {
            yield return readFlow.HideRoutine();
            PostRead();
        }
    }

    /// <summary>Gives the picture back the lines that were read before the child left.</summary>
    private void RestoreLinesRead(Flowchart story)
    {
        lineRead.AddRange(AdventureStory.LinesRead(story).Except(lineRead).ToList());
        if (lineRead.Count == 0) return;
        var phrasesRead = 2f * (lineRead.Max() + 1);
        MsgV2.Broadcast(EventField.RPG, "UpdateClipPrecent", Math.Min(1, phrasesRead / PoemMgr.Instance.Loaded.content.Count));
    }
}
