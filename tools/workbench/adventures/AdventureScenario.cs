using Workbench.Scenarios;

namespace Workbench.Adventures;

/// <summary>A whole adventure, with every line heard: through the cabin and each task to the flyer and the copybook.</summary>
public abstract class AdventureScenario(string title) : Scenario
{
    private const float SecondsBetweenShots = 12;

    private double nextShot;

    protected override void Play(Child child)
    {
        PoemMgr.Instance.SetAddr(Itinerary.Poems.Single(poem => poem.title.wordString == title).GetAddr());
        child.App.Do(() => Router.Instance.LoadScene("Cabin", TransType.NONE, RouterType.FORWARD));
        child.PullLever(0.85f);
        child.Shot("cabin");
        child.FlyFromCabin();

        var adventurer = new Adventurer(child) { Meanwhile = () => Glance(child), AtLesson = child.Shot };
        adventurer.Arrive();
        var (tasks, start) = (Adventurer.Tasks.ConvertAll(task => task.id), Time.UnscaledNow);
        adventurer.FinishAdventure();
        child.ExpectFinished(tasks);
        if (child.KeepsShots) Console.WriteLine($"{title}: {(Time.UnscaledNow - start) / 60:0.0} minutes on the map");
    }

    private void Glance(Child child)
    {
        if (!child.KeepsShots || Time.UnscaledNow < nextShot) return;
        nextShot = Time.UnscaledNow + SecondsBetweenShots;
        child.Shot(Adventurer.CurrentTask?.id ?? "flyer");
    }
}
