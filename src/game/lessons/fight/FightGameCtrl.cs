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

    /// <summary>Prefers a character that the child has not fought yet. False when there is no candidate at all.</summary>
    public static bool GetWordData(List<FightWordData> wordData, out Word word, out PhraseWithPinyin phrase)
    {
        ArrayUtil.RandomSort(ref wordData);
        var fought = ProgMgr.Instance.GetRecords().gameChars;
        (word, phrase) = wordData.SelectMany(data => data.words.Select(candidate => (candidate, data.phrase)))
            .OrderBy(choice => fought.Contains(choice.candidate.cn)).FirstOrDefault();
        return word is not null;
    }

    public void CreateGameBg(string bgName) =>
        Catalog.Instantiate(bgName == "" ? FightLibrary.DefaultBackground : bgName, gameFlow.Node);

    public void SetMonster(MonsterDataset monsterDataset)
    {
        writeFlow.SetMonsterAudio(monsterDataset.clip);
        gameFlow.SetMonster(monsterDataset);
    }

    /// <summary>One whole fight. One that cannot be fought counts as won, since a story may insist on a win.</summary>
    public IEnumerator FightRoutine(List<FightWordData> words)
    {
        if (!GetWordData(words, out var word, out var phrase))
        {
            StrokeLesson.ShowUnwritable();
            isWin = true;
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

        isWin = writeFlow.fightResult == WriteFlow.FightResult.WIN;
        ProgMgr.Instance.FinishGameChar(word.cn);
        AnalyticsUtil.Instance.RpgFightEnd(word.cn, isWin);
        Physics2D.Automatic = startSimulationMode;
    }

    public void SkipFight() => writeFlow.fightResult = WriteFlow.FightResult.WIN;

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
