using Game.Lessons.Fight;

namespace RPG.Part.Write;

/// <summary>A fight's course: the intro, then one monster for each stroke of the character, then the result.</summary>
public sealed class WriteFlow : StrokeLesson
{
    public enum FightResult { NONE, WIN, LOSE }

    public IntroFlow introFlow = null!;
    public GameFlow gameFlow = null!;
    public Write_Audio audioCtrl = null!;

    /// <summary>Keeps the pointer from everything during the intro and after a defeat.</summary>
    public Node fullScreenCover = null!;

    /// <summary>Switched on when the fight is decided.</summary>
    public Node winEffect = null!, loseEffect = null!;

    public FightResult fightResult;
    public PhraseWithPinyin phrase = new();

    private int currIndex;
    private Routine? writeRoutine;
    private bool isDefeated;

    public void SetData(Word _currWord, PhraseWithPinyin _phrase) => (currWord, phrase) = (_currWord, _phrase);

    public void SetMonsterAudio(AudioClip? monsterClip) => audioCtrl.monsterClip = monsterClip;

    /// <summary>True when the character turned out to have no strokes to write; the fight then ends at once.</summary>
    public bool IsPassedOver { get; private set; }

    /// <summary>The result is not reset here, so that a skip pressed while the first monster was shown holds.</summary>
    public IEnumerator Init()
    {
        yield return strokeGen.DrawCharWithStroke(currWord.cn);
        if (StrokeNum == 0)
        {
            (IsPassedOver, fightResult) = (true, FightResult.LOSE);
            yield break;
        }

        yield return Introduce();
        yield return writeRoutine = StartRoutine(WriteRoutine());
        if (!isDefeated) fightResult = FightResult.WIN;
    }

    public IEnumerator WriteRoutine()
    {
        LayOutStrip();
        for (currIndex = 0; currIndex < StrokeNum; currIndex++)
        {
            yield return WriteIndex(currIndex);
            if (currIndex < StrokeNum - 2) yield return audioCtrl.PlayInterval(currIndex);
            else if (currIndex == StrokeNum - 2) yield return audioCtrl.PlayBoss();
        }

        yield return audioCtrl.PlayMonsterEnd();
        gameFlow.PlayPlayerEnd();
        winEffect.Active = true;
        yield return audioCtrl.PlayEnd();
        ClearAll();
    }

    /// <summary>One monster, which is beaten by the strokes up to <paramref name="index"/>.</summary>
    public IEnumerator WriteIndex(int index)
    {
        BeginPass(index);
        yield return gameFlow.PrepareEnemy(characterSeq.GetHolder(index)!, isKing: index >= StrokeNum - 2);
        for (var stroke = 0; stroke <= index; stroke++)
        {
            StartRoutine(audioCtrl.PlayStroke(currWord.cn, stroke));
            yield return WriteStrokeIndex(stroke);
        }

        gameFlow.PreAttackEnemy();
        yield return audioCtrl.PlayWordForce();
        yield return Wait.Seconds(0.05f);
        yield return audioCtrl.PlayWordEmit();
        yield return gameFlow.AttackEnemy(lastTime: index + 1 >= StrokeNum);
        yield return Wait.Seconds(0.1f);
    }

    public IEnumerator WriteStrokeIndex(int index)
    {
        yield return Trace(index);
        yield return waypoint.SendMedianTo(gameFlow.player.heartSpawn);
        cover.Active = true;
    }

    /// <summary>
    /// The hero is out. It counts once, and only while the strokes are being written: a hit that comes home after the
    /// last monster is beaten does not undo the win.
    /// </summary>
    public void Fail()
    {
        if (writeRoutine is not { IsDone: false } || (currIndex >= StrokeNum - 1 && gameFlow.enemy.IsBeaten)) return;
        isDefeated = true;
        writeRoutine.Stop();
        StartRoutine(FailRoutine());
    }

    public void EnemyAttack() => AnalyticsUtil.Instance.RpgBeAttack(currWord.cn, currIndex + 1);

    protected override void OnStart()
    {
        this.Subscribe(EventField.RPG, "HPOut", Fail);
        this.Subscribe(EventField.RPG, "EnemyAttack", EnemyAttack);
        fullScreenCover.Active = true;
    }

    private IEnumerator Introduce()
    {
        var (phraseClip, charClip) = (phrase.GetAudio(), SpeechCtrl.Instance.GetWordClip(currWord));
        yield return audioCtrl.PlayStart();
        yield return Wait.Seconds(0.2f);
        introFlow.Node.Active = true;
        yield return Wait.Seconds(0.2f);

        yield return audioCtrl.PlayPhrase1();
        StartRoutine(introFlow.LoadPhrase(currWord.cn, phrase, phraseClip?.Length ?? 0));
        yield return audioCtrl.PlayPhrase2(phraseClip);
        yield return audioCtrl.PlayPhrase3();
        StartRoutine(introFlow.LoadStroke());
        yield return audioCtrl.PlayPhrase4(charClip);
        yield return audioCtrl.PlayPhrase5();
        yield return introFlow.BounceStrokes();
        yield return Wait.Seconds(0.2f);
        yield return introFlow.MoveStrokesToWritePanel();

        pinyinLabel.Text = currWord.pinyin ?? "";
        yield return Wait.Seconds(0.6f);
        waypoint.SetMedians(strokeGen.GetTracePoints(0));
        yield return audioCtrl.PlayFirstWord();
        yield return Wait.Seconds(0.2f);
        waypoint.Clear();

        yield return introFlow.FadeOut();
        introFlow.Node.Destroy();
        fullScreenCover.Active = false;
    }

    private IEnumerator FailRoutine()
    {
        hand.Hide();
        waypoint.Clear();
        fullScreenCover.Active = loseEffect.Active = true;
        yield return audioCtrl.PlayFail();
        ClearAll();
        fightResult = FightResult.LOSE;
    }
}
