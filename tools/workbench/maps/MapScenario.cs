/*
 * Plays the fixture adventure from start to end, mostly by following the tips, and checks the
 * stored share after each of three tasks: 0.33, 0.67, then 1. Between the second and the third it
 * opens the yard again, which restarts the app, so the last part rests on what was stored.
 */
using Workbench.Scenarios;

namespace Workbench.Maps;

/// <summary>Walks the yard's three tasks by the tips button, and comes back to it after each.</summary>
public sealed class MapScenario : Scenario
{
    public override string Name => "map";

    protected override void Play(Child child)
    {
        child.OpenYard();
        child.Wait(3);
        child.Shot("start");
        child.Tap("提示");
        child.Wait(0.5f);
        child.Shot("tips");
        child.FollowTips();
        child.Wait(1);
        child.Shot("talk offered");
        child.TalkTo("牧童");
        child.ListenThrough();
        ExpectShare(child, 0.33f);

        child.WalkTo("先生");
        child.Wait(16);
        child.Shot("teacher");
        child.Expect(!child.FollowTips() && World.Find("河") is not null, "the path leads through the door");
        child.FollowTips();
        ExpectShare(child, 0.67f);

        child.OpenYard();
        child.Expect(Vector2.Distance(child.Walker().Position, World.Find("码头")!.Position) < 0.1f,
            "the party is where it stopped");
        child.Shot("resumed");
        child.FollowTips();
        child.FollowTips();
        child.TalkTo("牧童");
        child.SkipThrough();
        ExpectShare(child, 1);
    }

    /// <summary>
    /// Polls the record instead of reading it once, and compares exactly: one third as a float
    /// would not match 0.33f.
    /// </summary>
    private static void ExpectShare(Child child, float share) =>
        child.App.WaitUntil(() => ProgMgr.Instance.GetProg().prog_rpg == share, 1, $"a share of {share} in the record");
}
