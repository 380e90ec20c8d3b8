/*
 * Plays every poem's adventure from opening to finish, under three habits of the child.
 * PlayToTheEnd holds the shared route, and the subclasses vary it through the Adventurer's
 * settings and a callback after each finished task.
 */
using Workbench.Adventures;

namespace Tests.Game.Adventure;

/// <summary>
/// Whatever a child does on the way, each adventure leads on to its end. One class a habit, so that they run side by side.
/// </summary>
public abstract class EveryAdventure : AppTest
{
    public static TheoryData<string> Addresses()
    {
        // Theory data is collected from a static method, before a test instance exists, so it
        // needs a short-lived app of its own.
        using var app = new Playground();
        return [.. Itinerary.Poems.Select(poem => poem.GetAddr())];
    }

    protected void PlayToTheEnd(Adventurer adventurer, string address, Action? afterTask = null)
    {
        adventurer.Open(address);
        var tasks = Adventurer.Tasks.ConvertAll(task => task.id);
        // The last task is left to FinishAdventure, which takes the child through the ending.
        foreach (var id in tasks.SkipLast(1))
        {
            // A task that is no longer current, for instance because the story has moved past it,
            // is passed over.
            if (Adventurer.CurrentTask?.id != id) continue;
            adventurer.FinishTask();
            afterTask?.Invoke();
        }

        adventurer.FinishAdventure();
        Child.ExpectFinished(tasks);
    }
}

public class QuittingTests : EveryAdventure
{
    [Theory, MemberData(nameof(Addresses))]
    public void ComingBackAfterEachTaskGoesOnWithTheNext(string address)
    {
        var adventurer = new Adventurer(Child) { SkipsLines = true };
        PlayToTheEnd(adventurer, address, afterTask: () =>
        {
            // With no current task left there is nothing to come back to.
            if (Adventurer.CurrentTask?.id is not { } next) return;
            adventurer.Open(address);
            Assert.Equal(next, Adventurer.CurrentTask?.id);
        });
    }
}

public class SkippingTests : EveryAdventure
{
    [Theory, MemberData(nameof(Addresses))]
    public void SkippingEveryLineAndLosingAFightLeadsToTheEnd(string address)
    {
        PlayToTheEnd(new(Child) { SkipsLines = true, FightsToLose = 1 }, address);
    }
}

public class FidgetingTests : EveryAdventure
{
    [Theory, MemberData(nameof(Addresses))]
    public void OpeningEveryPanelThatIsOfferedLeadsToTheEnd(string address)
    {
        var fidget = new Fidget(Child);
        PlayToTheEnd(new(Child) { Meanwhile = fidget.Play }, address);
        // A count of zero would mean that the adventure offered none of that kind, and the run
        // would have proved nothing about it.
        Assert.All([fidget.Bags, fidget.Pictures, fidget.Pauses], count => Assert.True(count > 0));
    }
}
