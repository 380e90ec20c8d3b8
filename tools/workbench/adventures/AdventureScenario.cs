using RPG.Module.Map;
using Workbench.Scenarios;
using Workbench.Scenarios.Home;

namespace Workbench.Adventures;

/// <summary>A whole adventure with every line heard, from the hub to the flyer and the copybook.</summary>
public abstract class AdventureScenario(string title) : Scenario
{
    private const float SecondsBetweenShots = 12;

    private double nextShot;
    private string? lastSetOutFor;
    private Node? lastBubble;

    protected override void Play(Child child)
    {
        child.EnterLobby();
        child.SetOutFor(title);

        var adventurer = new Adventurer(child) { Meanwhile = () => Glance(child), AtLesson = ShowLesson };
        adventurer.Arrive();
        var (tasks, start) = (Adventurer.Tasks.ConvertAll(task => task.id), Time.UnscaledNow);
        adventurer.FinishAdventure();
        child.ExpectFinished(tasks);
        if (child.KeepsShots) Console.WriteLine($"{title}: {(Time.UnscaledNow - start) / 60:0.0} minutes on the map");
        child.ArriveAt("ExerciseWrite");
        child.Wait(1);
        child.Shot("copybook");
        Review(child, adventurer);

        void ShowLesson(string lesson)
        {
            child.Wait(3);
            child.Shot(lesson);
        }
    }

    /// <summary>For what only this adventure promises.</summary>
    protected virtual void Review(Child child, Adventurer adventurer) { }

    // A shot on setting out for each task, when a bubble has opened, and now and then in between.
    private void Glance(Child child)
    {
        var bubble = World.Find<DialogBubble>()?.content;
        child.Expect(bubble is null || !child.CanWalk(), "a bubble has gone before the child can walk again");
        if (!child.KeepsShots) return;
        if (bubble is not null && bubble != lastBubble && !bubble.IsSettling())
        {
            lastBubble = bubble;
            child.Shot("bubble");
        }

        var goal = Adventurer.CurrentTask?.id ?? "flyer";
        if (goal != lastSetOutFor && child.CanWalk()) lastSetOutFor = goal;
        else if (Time.UnscaledNow < nextShot) return;
        nextShot = Time.UnscaledNow + SecondsBetweenShots;
        child.Shot(goal);
    }
}
