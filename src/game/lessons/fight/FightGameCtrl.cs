using Game.Lessons.Fight.Data;

namespace RPG.Part.Write;

/// <summary>The root of a fight's panel, which serves one fight: it picks the character and records the result.</summary>
public sealed class FightGameCtrl : Component
{
    public WriteFlow writeFlow = null!;
    public GameFlow gameFlow = null!;
    public Camera camera = null!;
    public AudioClip? gameBgmClip;
    public Node skipBtn = null!;

    /// <summary>The result, once <see cref="FightRoutine"/> has ended.</summary>
    public bool isWin;

    /// <summary>Set instead of a result when no candidate has strokes to write: the fight is passed over.</summary>
    public bool isPassedOver;

    /// <summary>Prefers a character that the child has not fought yet. False when there is no candidate at all.</summary>
    public static bool GetWordData(List<FightWordData> wordData, out Word word, out PhraseWithPinyin phrase)
    {
        (word, phrase) = Choices(wordData).FirstOrDefault();
        return word is not null;
    }

    /// <summary>Every candidate, the best first: of the records in a new order, the characters not fought yet.</summary>
    public static List<(Word word, PhraseWithPinyin phrase)> Choices(List<FightWordData> wordData)
    {
        ArrayUtil.RandomSort(ref wordData);
        var fought = ProgMgr.Instance.GetRecords().gameChars;
        return [.. wordData.SelectMany(data => data.words.Select(candidate => (candidate, data.phrase)))
            .OrderBy(choice => fought.Contains(choice.candidate.cn))];
    }

    public void CreateGameBg(string bgName) =>
        Catalog.Instantiate(bgName == "" ? FightLibrary.DefaultBackground : bgName, gameFlow.Node);

    public void SetMonster(MonsterDataset monsterDataset)
    {
        writeFlow.SetMonsterAudio(monsterDataset.clip);
        gameFlow.SetMonster(monsterDataset);
    }

    /// <summary>
    /// One whole fight, about the best candidate that has strokes to write. When none has, the fight is passed over:
    /// the child is told, and nothing is recorded.
    /// </summary>
    public IEnumerator FightRoutine(List<FightWordData> words)
    {
        writeFlow.fightResult = WriteFlow.FightResult.NONE;
        (Word word, PhraseWithPinyin phrase)? choice = null;
        foreach (var candidate in Choices(words))
        {
            yield return writeFlow.strokeGen.DrawCharWithStroke(candidate.word.cn);
            if (writeFlow.strokeGen.GetStrokeNum() == 0) continue;
            choice = candidate;
            break;
        }

        if (choice is not var (word, phrase))
        {
            PassOver();
            yield break;
        }

        var startSimulationMode = Physics2D.Automatic;
        Physics2D.Automatic = true;
        writeFlow.SetData(word, phrase);
        AnalyticsUtil.Instance.RpgFightStart(word.cn);
        yield return gameFlow.ShowFirstMonster();

        StartRoutine(writeFlow.Init());
        yield return Wait.Seconds(1);
        yield return Wait.Until(() => writeFlow.fightResult != WriteFlow.FightResult.NONE);
        Physics2D.Automatic = startSimulationMode;
        if (writeFlow.IsPassedOver && writeFlow.fightResult != WriteFlow.FightResult.WIN)
        {
            PassOver();
            yield break;
        }

        isWin = writeFlow.fightResult == WriteFlow.FightResult.WIN;
        ProgMgr.Instance.FinishGameChar(word.cn);
        AnalyticsUtil.Instance.RpgFightEnd(word.cn, isWin);
    }

    public void SkipFight() => writeFlow.fightResult = WriteFlow.FightResult.WIN;

    private void PassOver()
    {
        StrokeLesson.ShowUnwritable();
        (isWin, isPassedOver) = (false, true);
    }

    protected override void OnEnable()
    {
        isWin = false;
        AudioManager.Instance.PlayBGM(gameBgmClip);
    }

    protected override void OnStart()
    {
        this.Subscribe(EventField.RPG, "SkipFight", SkipFight);
        skipBtn.Active = ProgMgr.Instance.GetProg(PoemMgr.Instance.GetCurrPoemId()).isRPGFinished;
    }
}
