using Engine.Story;
using Game.Adventure;
using RPG.Module.Map;

namespace Workbench.Adventures;

/// <summary>
/// Plays any adventure as a child who knows nothing of its story would: it deals with whatever is on the screen, and when
/// nothing is, it presses the tips button and walks the painted path.
/// </summary>
public sealed partial class Adventurer(Child child)
{
    private const float SecondsForATask = 600;
    private const int FramesToSettle = 20, FramesPerGlance = 6, MostWalksForATask = 60;

    private int walks;

    /// <summary>Presses the skip button on every line.</summary>
    public bool SkipsLines { get; init; }

    /// <summary>Called every few frames, but not during a walk or a lesson. It has to leave the screen as it was.</summary>
    public Action? Meanwhile { get; init; }

    /// <summary>Called with the name of each lesson as it opens.</summary>
    public Action<string>? AtLesson { get; init; }

    public static List<MapTask> Tasks => World.Find<RPG_Mgr>()?.progress.mapTasks ?? [];

    public static MapTask? CurrentTask => Tasks.Find(task => !task.isDone);

    /// <summary>Starts the app again, straight in the map of the poem with that address.</summary>
    public void Open(string poemAddress)
    {
        child.App.Restart();
        PoemMgr.Instance.SetAddr(poemAddress);
        child.App.Do(() => Router.Instance.LoadScene("Map", TransType.NONE, RouterType.FORWARD));
        Arrive();
    }

    /// <summary>Waits on a map that has just opened until its story can begin.</summary>
    public void Arrive()
    {
        child.App.WaitUntil(() => Tasks.Count > 0, what: "the list of tasks");
        child.CloseGuide();
        child.App.WaitUntil(() => World.Find<RPG_Mgr>()!.IsReady, what: "the story to be ready");
    }

    /// <summary>Plays until the current task is recorded, and not a line further.</summary>
    public void FinishTask()
    {
        var task = CurrentTask!;
        walks = 0;
        PlayUntil(() => task.isDone, $"the task {task.id} is finished", () => HeadFor(task));
    }

    /// <summary>Plays the tasks that are left, boards the flyer, and waits for the copybook.</summary>
    public void FinishAdventure()
    {
        while (CurrentTask is not null) FinishTask();
        PlayUntil(() => World.Find<RPG_Flyer>() is not null && child.CanWalk() || HasBoarded, "the flyer waits", () => { });
        Meanwhile?.Invoke();
        if (!HasBoarded) child.BoardFlyer();
        child.App.WaitUntil(() => Scenes.Current == "ExerciseWrite", what: "the copybook");
    }

    private static bool HasBoarded => Scenes.Current != "Map" || World.Find<RPG_Flyer>()?.Node.Need<Collider>().Enabled == false;

    private void PlayUntil(Func<bool> isOver, string claim, Action whenFree)
    {
        var (end, freeFrames) = (Time.UnscaledNow + SecondsForATask, 0);
        while (!isOver())
        {
            child.Expect(Time.UnscaledNow < end, claim);
            Meanwhile?.Invoke();

            // The controls also show for a moment between two parts of one scene.
            freeFrames = child.CanWalk() ? freeFrames + FramesPerGlance : 0;
            if (freeFrames > FramesToSettle)
            {
                freeFrames = 0;
                whenFree();
            }
            else if (freeFrames > 0 || !(SkipsLines && child.SkipLine() || TakeLesson()))
                for (var frame = 0; frame < FramesPerGlance && !isOver(); frame++) child.App.Step();
        }
    }

    private void HeadFor(MapTask task)
    {
        if (task.isDone) return;
        child.Expect(++walks < MostWalksForATask, $"the tips lead to the end of the task {task.id}");
        var target = task.spawn!.ActiveInWorld ? task.spawn : task.fallBackSpawn ?? task.spawn;
        var (place, character) = (target.Position, target.Get<Clickable>());
        if (!child.FollowTips(() => character is { ClickEnabled: true }) || !target.IsAlive() || task.isDone) return;

        if (character is not null) child.TalkTo(target.Name);
        else if (target.Get<Player_Trigger_Animal>() is not null && target.Position == place) child.StepAwayFrom(target);
    }
}
