using Game.Adventure.Controls;
using Game.Adventure.Dialog;
using RPG.Module.PoemPanel;

namespace RPG.Part.Read;

/// <summary>The poet reads a line, the mascot repeats it, and its characters fly as stars into the picture.</summary>
public sealed class ReadFlow : Component
{
    public const string RollOpen = "ReadRollOpen", RollClose = "ReadRollClose";

    public PoemGen poemGen = null!;
    public Animator animator = null!;

    /// <summary>Where the map's picture stands during a reading.</summary>
    public Node clipSpawn = null!;

    /// <summary>Stands in for the map's picture, which has gone by the time the whole poem is read.</summary>
    public Node wholePicture = null!;

    public Node actorRootNode = null!, closeBtn = null!;

    /// <summary>The mascot and the poet.</summary>
    public DialogActor leftActor = null!, rightActor = null!;

    public PoemDataSet poemData = null!;

    private ClipCtrl Clip => field ??= Scenes.Root.Need<ClipCtrl>();

    public void SetActiveCloseBtn(bool b) => closeBtn.Active = b;

    /// <summary>Reads lines of the panel, each of two phrases, in rising order. It sorts the list that it is given.</summary>
    public IEnumerator ReadLines(List<int> lines)
    {
        if (rightActor.dialogActor is { } poet) PoemVoices.GiveSecond(PoemMgr.Instance.Loaded, poet.voice);
        yield return ShowRoutine();
        lines.Sort();
        foreach (var line in lines.ToArray()) yield return ReadLine(line);
        yield return HideRoutine();
    }

    public IEnumerator ShowRoutine()
    {
        animator.Play(RollOpen);
        yield return Wait.Seconds(0.5f);
        actorRootNode.Active = true;
        leftActor.Show(false, false);
        rightActor.Show(false, false);
        Clip.SendToFront(clipSpawn.Position);
    }

    public IEnumerator HideRoutine()
    {
        actorRootNode.Active = false;
        Clip.ResetPos();
        animator.Play(RollClose);
        yield return Wait.Seconds(0.25f);
    }

    public IEnumerator ReadLine(int lineIndex)
    {
        var phrases = poemGen.rowCtrls.Index().Where(row => row.Item.lineIndex == lineIndex).Select(row => row.Index).ToList();
        if (phrases.Count == 0) yield break;
        poemGen.ActivateLine(lineIndex);
        foreach (var index in phrases) yield return PoetReadContentIndex(index);
        foreach (var index in phrases) yield return ActorReadContentIndex(index);
        yield return null;
    }

    public IEnumerator PoetReadContentIndex(int index)
    {
        poemGen.PlayPhrase(index, 1);
        yield return Speak(rightActor, poemData.content[index].GetAudio2());
        poemGen.ClearPhrase(index);
    }

    public IEnumerator ActorReadContentIndex(int index)
    {
        poemGen.PlayPhrase(index, 0);
        yield return Speak(leftActor, poemData.content[index].GetAudio());
        MsgV2.Broadcast(EventField.RPG, "ShowStars", poemGen.rowCtrls[index].GetSpawns(), Clip.clipTrans);
        yield return Wait.Seconds(0.5f);
        MsgV2.Broadcast(EventField.RPG, "UpdateClipPrecent", (index + 1f) / poemGen.rowCtrls.Count);
        yield return Wait.Seconds(0.2f);
        poemGen.ClearPhrase(index);
        yield return Wait.Seconds(0.2f);
    }

    public IEnumerator ActorReadAll()
    {
        // This may be the first reading, on the very frame that the part is switched on.
        yield return Wait.Until(() => poemGen.rowCtrls.Count > 0);
        poemGen.rowCtrls.ForEach(row => row.ActivateRow(true));
        wholePicture.Active = true;
        yield return ReadTitle();
        yield return ReadContent();
    }

    public IEnumerator ReadTitle()
    {
        yield return AudioRoutine.Instance.Play(poemData.title.audio);
        yield return Wait.Seconds(0.2f);
        yield return AudioRoutine.Instance.Play(poemData.authorData.dynasty?.title.audio);
        yield return Wait.Seconds(0.1f);
        yield return AudioRoutine.Instance.Play(poemData.authorData.author.audio);
    }

    public IEnumerator ReadContent()
    {
        foreach (var (index, phrase) in poemData.content.Index())
        {
            poemGen.PlayPhrase(index, 0);
            yield return AudioRoutine.Instance.Play(phrase.audio);
            poemGen.ClearPhrase(index);
            yield return Wait.Seconds(0.12f);
        }
    }

    protected override void OnStart() => StartRoutine(LoadData());

    // A reading that was closed early must not leave its highlight to run again when the next one opens.
    protected override void OnDisable()
    {
        poemGen.rowCtrls.ForEach(row => row.ClearMask());
        actorRootNode.Active = wholePicture.Active = false;
    }

    private IEnumerator LoadData()
    {
        yield return PoemMgr.Instance.Init();
        poemData = PoemMgr.Instance.Loaded;
        yield return poemGen.InitWithData(poemData);
    }

    private static IEnumerator Speak(DialogActor actor, AudioClip? clip)
    {
        actor.Show(true, false);
        yield return AudioRoutine.Instance.Play(clip);
        yield return Wait.Seconds(0.1f);
        actor.Show(false, false);
    }
}
