/*
 * Runs the follow-reading lesson as one chain of coroutines. Start waits for the poem manager and
 * hands the current poem to Teach, which opens the scroll and then runs AutoRead, FollowRead and
 * PlayRecords in turn. FollowRead leaves one entry per line in the microphone and PlayRecords
 * fetches them by the same line index, so their order matters. IsOver is set when the chain ends,
 * at once when there is no current poem, or by Leave on the exit event.
 */
using RPG.Module.IP;
using RPG.Module.PoemPanel;

namespace RPG.Part.Speak;

/// <summary>Follow-reading: the child hears the poem, repeats it line by line, and hears that. Nothing is kept.</summary>
public sealed class SpeakFlow : RPG_Part
{
    public const string Listen = "先听一听", YourTurn = "请你读一读", HearYourself = "听听你读的";

    public PoemGen poemGen = null!;
    public RPG_IP ip = null!;
    public RPG_Roll roll = null!;
    public RPG_Mic mic = null!;
    public Node phraseSpawn = null!, poemContainer = null!, bar = null!, micObj = null!;

    /// <summary>Tells whose turn it is.</summary>
    public Label hint = null!;

    public AudioClip? dialogClip, praiseClip;

    private PoemDataSet poemData = null!;

    protected override void OnStart()
    {
        this.Subscribe(EventField.RPG, "OnSpeakExit", Leave);
        StartRoutine(Start());
    }

    private static IEnumerator Say(AudioClip? clip) => AudioRoutine.Instance.Play(clip);

    private IEnumerator Start()
    {
        yield return null;
        yield return PoemMgr.Instance.Init();
        if (PoemMgr.Instance.currPoem is { } poem) yield return Teach(poem);
        IsOver = true;
    }

    private IEnumerator Teach(PoemDataSet poem)
    {
        poemData = poem;
        yield return roll.Unfold();
        yield return poemGen.InitWithData(poemData);
        poemGen.rowCtrls.ForEach(row => row.ActivateRow(true));
        ip.ShowUp();
        yield return AutoRead();

        (bar.Active, poemContainer.Active, micObj.Active) = (false, false, true);
        yield return FollowRead();
        yield return PlayRecords();

        micObj.Active = false;
        // Started but not awaited, so the scroll folds while the praise is spoken; the lesson's
        // end waits only for the praise.
        StartRoutine(roll.Fold());
        yield return Say(praiseClip);
        ip.HideDown();
    }

    private IEnumerator AutoRead()
    {
        yield return ReadTitle();
        yield return Wait.Seconds(0.8f);
        yield return ReadContent();
        yield return Wait.Seconds(0.5f);
        yield return Say(dialogClip);
    }

    private IEnumerator ReadTitle()
    {
        yield return Say(poemData.title.GetAudio());
        yield return Wait.Seconds(0.2f);
        // Without a dynasty the whole chain gives null, so title is not touched.
        yield return Say(poemData.authorData.dynasty?.title.GetAudio());
        yield return Wait.Seconds(0.1f);
        yield return Say(poemData.authorData.author.GetAudio());
    }

    private IEnumerator ReadContent()
    {
        foreach (var (i, line) in poemData.content.Index())
        {
            poemGen.PlayPhrase(i, 0);
            yield return Say(line.GetAudio());
            poemGen.ClearPhrase(i);
            yield return Wait.Seconds(0.12f);
        }
    }

    private IEnumerator FollowRead()
    {
        foreach (var (i, line) in poemData.content.Index())
        {
            var row = ShowLine(i, Listen);
            mic.ShowRecordIcon();
            yield return Say(line.GetAudio());

            hint.Text = YourTurn;
            mic.RecordIconMove();
            // Used as seconds: a result of 7 gives a recording, a ring and a wait of 7 seconds
            // each.
            var seconds = line.GetCharNum();
            mic.StartRecord(seconds);
            // At zero the wait is skipped, but StartRecord has already added an entry, so later
            // lines keep their index.
            if (seconds > 0) yield return Wait.Seconds(seconds);
            mic.StopRecord();
            row.Node.DestroyNow();
        }
        yield return null;
    }

    private IEnumerator PlayRecords()
    {
        // The mascot's isListening reads this icon, so from here on she stands by instead of
        // miming the child's voice.
        mic.ShowPlayIcon();
        for (var i = 0; i < poemData.content.Count; i++)
        {
            var row = ShowLine(i, HearYourself);
            row.MaskAll();
            yield return Say(mic.GetRecord(i));
            row.Node.DestroyNow();
        }
        yield return null;
    }

    /// <summary>
    /// Each clone lands on the same spot of phraseSpawn, so the caller destroys one before showing
    /// the next.
    /// </summary>
    private Row ShowLine(int index, string task)
    {
        hint.Text = task;
        return phraseSpawn.Add(poemGen.CloneRow(index)).At(0, 0).Need<Row>();
    }

    /// <summary>
    /// Stopping the routines can cut FollowRead off between StartRecord and StopRecord, and keeps
    /// Start from reaching its own IsOver, so both are settled here.
    /// </summary>
    private void Leave()
    {
        StopRoutines();
        mic.StopRecord();
        IsOver = true;
    }
}
