using Game.Adventure;
using Game.Lessons.Fight.Data;
using RPG.Part.Write;

namespace StoryExt;

[CommandEntry("fight", "RPG", "战斗", "进入战斗画面")]
public sealed class StartFight : Command, ITakesScreen
{
    public string monsterName = "", fightResultKey = "", bgName = "";

    /// <summary>The candidates, which are looked up in the poem when the fight starts.</summary>
    public string characters = "";

    /// <summary>Switched off during the fight; the part of the map that is showing, when unset.</summary>
    public Node? mapRoot;

    public override string GetSummary() => monsterName == "" ? "请设置怪物参数" : $"与--{monsterName}--战斗";

    public override string GetHelpText() => "可选地图背景有：战斗地图-森林 || 战斗地图-河边 || 战斗地图-峡谷";

    public override Color GetButtonColor() => Rgb(255, 153, 0);

    public override IEnumerable<string> Lint() => characters.SelectMany(SetRPGWrite.FaultsOf);

    protected override void Read(Arguments args)
    {
        Flowchart.SetFlag(fightResultKey = args.Required("won"), false);
        (monsterName, characters, bgName) = (args.Next("the monster"), args.Next("the characters"), args.Option("bg") ?? "");
        mapRoot = args.Option("map") is { } name ? args.ToObject(name) : null;
        if (!Catalog.Contains<MonsterDataset>(monsterName)) throw new StoryException($"there is no monster \"{monsterName}\"");
        if (bgName != "" && !FightLibrary.BackgroundNames.Contains(bgName))
            throw new StoryException($"there is no background \"{bgName}\"");
    }

    protected override void OnEnter() => ContinueAfter(Fight(InScene<RPG_Mgr>()));

    private IEnumerator Fight(RPG_Mgr rpg)
    {
        var fightWordData = FightWordData.From(PoemMgr.Instance.Loaded, characters);
        yield return rpg.FightRoutine(Catalog.Read<MonsterDataset>(monsterName), mapRoot, fightWordData, bgName);
        // A fight that could not be fought lets the story go on, though it earns nothing.
        Flowchart.SetFlag(fightResultKey, rpg.fightGameCtrl!.isWin || rpg.fightGameCtrl.isPassedOver);
    }
}
