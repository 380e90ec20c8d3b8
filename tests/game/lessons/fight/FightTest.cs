/*
 * Runs a fight without the map or the story around it, for the tests that derive from it. The
 * constructor loads the poem first, because Candidates takes its first phrase. A test calls Open
 * or Begin before it reads Fight, Course, Enemy or Hero, which have nothing behind them until
 * then.
 */
using Game.Lessons.Fight.Data;
using Game.Lessons.Fight.Layouts;
using RPG.Part.Write;

namespace Tests.Game.Lessons.Fight;

/// <summary>A test with the fight's panel alone on the screen.</summary>
public abstract class FightTest : AppTest
{
    protected FightTest() => App.Finish(PoemMgr.Instance.Init());

    protected FightGameCtrl Fight { get; private set; } = null!;
    protected Routine Course { get; private set; } = null!;
    /// <summary>
    /// Looked up at each use, so it follows whichever enemy the flow holds at that time.
    /// </summary>
    protected Write_Enemy Enemy => Fight.gameFlow.enemy;
    protected Write_Player Hero => Fight.gameFlow.player;

    protected static FightWordData Candidates(string characters) =>
        new([.. characters.Select(character => new Word { cn = $"{character}" })], PoemMgr.Instance.Loaded.content[0]);

    protected static int InBag(string id) => ProgMgr.Instance.GetRecords().FindItem(id)!.nums;

    protected void Give(string id, int count) => App.Do(() => ProgMgr.Instance.AddItem(id, count, ItemType.TOOL_Game));

    protected void Open(string characters, string monster = "墨团怪") => App.Do(() =>
    {
        Fight = World.Add(FightLayout.Build()).Need<FightGameCtrl>();
        Fight.SetMonster(Catalog.Read<MonsterDataset>(monster));
        // The monster is set before the routine starts, and the routine is kept so that tests can
        // wait for its end.
        Course = Fight.StartRoutine(Fight.FightRoutine([Candidates(characters)]));
    });

    /// <summary>Opens a fight and plays until the first monster starts to count.</summary>
    protected void Begin(string characters)
    {
        Open(characters);
        WaitFor(Write_Enemy.Status.Counting);
    }

    /// <summary>Gives the seconds that it took.</summary>
    protected double WaitFor(Write_Enemy.Status status)
    {
        var start = Time.Now;
        App.WaitUntil(() => Enemy.status == status, 60, $"the monster to be {status}");
        return Time.Now - start;
    }
}
