/*
 * Runs the race from the opening announcements to the celebration. Start subscribes the handlers,
 * sets the runners off and puts the first question; each right answer then goes through
 * CorrectRoutine to the next question, or to AnswerEnd after the last. Running out of questions
 * only makes the child's runner sprint: it is TouchFlag that leads to Celebrate, which sets
 * IsOver. isAnswered closes a single question, while isQuizOver closes the quiz for good.
 */
using RPG.Module.Effect;

namespace RPG.Part.QA;

/// <summary>The quiz race: a right answer speeds the child's runner up, a wrong one the rival. It ends at the flag.</summary>
public sealed class QAFlow : RPG_Part
{
    private const float SecondsToCelebrate = 2.5f;

    public Node centerCam = null!, winEffect = null!, winnerStars = null!, pausePanel = null!;
    public Label verdict = null!;
    public QA_Progress prog = null!;
    public QA_Card card = null!;
    public QA_Player player = null!, enemy = null!;
    public AudioClip? startClip, startClip2, thinkAgain, correct;
    public QA_Dataset qaList = null!;
    public int currIndex;

    private bool isAnswered, isQuizOver;

    private static AudioRoutine Announcer => AudioRoutine.Instance;

    public void SetQuestion(int index)
    {
        isAnswered = false;
        card.InitOptions(qaList.questions[index]);
    }

    public void AnswerCorrect()
    {
        // A second tap while CorrectRoutine is still running would start it twice and skip a
        // question.
        if (isAnswered || isQuizOver) return;
        isAnswered = true;
        card.StopAudio();
        StartRoutine(CorrectRoutine());
    }

    public void AnswerWrong()
    {
        // isAnswered stays as it is, so the child may try again, and each wrong try speeds the
        // rival up anew.
        if (isQuizOver) return;
        card.StopAudio();
        Respond("wrong", thinkAgain);
        enemy.Accelerate();
    }

    public void AnswerEnd()
    {
        PutCardAway();
        player.Sprint();
        MsgV2.Broadcast(EventField.RPG, "QA_AnswerEnd");
    }

    /// <summary>Ends the race, also when questions are left.</summary>
    public void TouchFlag()
    {
        // This comes first for two reasons: a CorrectRoutine under way must not put another
        // question, and the routines started below, which hide the card and celebrate, must not be
        // stopped with it.
        StopRoutines();
        PutCardAway();
        centerCam.Active = winEffect.Active = true;
        winnerStars.Active = !enemy.HasArrived;
        StartRoutine(Celebrate(enemy.HasArrived ? "race/second" : "race/first"));
    }

    /// <summary>
    /// Once the race is over, a request to pause leaves time running and the panel closed.
    /// </summary>
    public void OnPause() => SetPaused(!IsOver);

    public void OnResume() => SetPaused(false);

    public void OnReplay()
    {
        // Set before OnExit raises IsOver, so that whoever reacts to IsOver already finds the wish
        // to replay.
        WantsReplay = true;
        OnExit();
    }

    public void OnExit()
    {
        StopRoutines();
        card.StopAudio();
        // Time.Scale is shared by the whole game, so leaving from the pause panel has to set it
        // back to 1.
        SetPaused(false);
        IsOver = true;
    }

    protected override void OnStart() => StartRoutine(Start());

    private IEnumerator Start()
    {
        yield return null;
        // An empty set ends the race here, before anything is subscribed and before SetQuestion(0)
        // would index past the array.
        IsOver = qaList.questions.Length == 0;
        if (IsOver) yield break;

        RegisterEvents();
        prog.Init(qaList.questions.Length);
        yield return Announcer.Play(startClip);
        // The rival leaves before the second announcement and the child's runner after it, so the
        // rival's lead lasts as long as that clip.
        enemy.StartMove();
        yield return Announcer.Play(startClip2);
        player.StartMove();
        yield return card.Show();
        SetQuestion(0);
    }

    private void RegisterEvents()
    {
        this.Subscribe(EventField.RPG, "AnswerCorrect", AnswerCorrect);
        this.Subscribe(EventField.RPG, "AnswerWrong", AnswerWrong);
        this.Subscribe(EventField.RPG, "OnPause", OnPause);
        this.Subscribe(EventField.MSG, "OnResume", OnResume);
        this.Subscribe(EventField.MSG, "OnReplay", OnReplay);
        this.Subscribe(EventField.MSG, "OnExit", OnExit);
        this.Subscribe(EventField.RPG, "TouchFlag", TouchFlag);
        this.Subscribe(EventField.RPG, "QA_Speak_Start", AudioManager.Instance.FadeOutBgm);
        this.Subscribe(EventField.RPG, "QA_Speak_End", AudioManager.Instance.FadeInBgm);
    }

    private IEnumerator CorrectRoutine()
    {
        Respond("correct", correct);
        // The runner speeds up when the sparks have landed, or at once if there is no AddEnergy or
        // no correct cell.
        if (World.Find<AddEnergy>() is { } energy && card.GetCorrectCell() is { } cell)
            yield return energy.Add(cell, player.heartSpawn);
        player.Accelerate();
        yield return card.AnswerEnd();
        // With three questions currIndex becomes 1 and 2, which put the next question, then 3,
        // which ends the quiz.
        if (++currIndex < qaList.questions.Length) SetQuestion(currIndex);
        else AnswerEnd();
    }

    private IEnumerator Celebrate(string line)
    {
        verdict.Text = VoiceLines.Find(line)?.Text ?? "";
        Respond("win", VoiceLines.Get(line));
        // The runner reaches End when it has slowed to 0.6 after the flag; from a speed of 1 that
        // takes about 0.67 seconds.
        yield return Wait.Until(() => player.speedStatus == QA_Player.SpeedStatus.End);
        yield return Wait.Seconds(SecondsToCelebrate);
        IsOver = true;
    }

    private void Respond(string effect, AudioClip? voice)
    {
        // A reading that StopAudio cuts short never sends QA_Speak_End, so the music it faded out
        // is brought back here.
        AudioManager.Instance.FadeInBgm();
        AudioManager.Instance.PlayEffect(AudioManager.Instance.GetClip(effect));
        StartRoutine(Announcer.Play(voice));
    }

    private void PutCardAway()
    {
        isQuizOver = true;
        card.StopAudio();
        StartRoutine(card.Hide());
    }

    private void SetPaused(bool paused) => (Time.Scale, pausePanel.Active) = (paused ? 0 : 1, paused);
}
