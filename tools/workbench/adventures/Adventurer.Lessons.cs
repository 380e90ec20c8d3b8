namespace Workbench.Adventures;

// The lessons that need a hand. Dialogs, readings and cards pass by themselves.
public sealed partial class Adventurer
{
    /// <summary>How many fights it lets the monster win before it starts to write.</summary>
    public int FightsToLose { get; set; }

    /// <summary>The lessons that it has been through, in order.</summary>
    public List<string> Lessons { get; } = [];

    /// <summary>Plays the lesson that is open, and tells whether there was one.</summary>
    private bool TakeLesson() =>
        child.IsInFight() ? FightsToLose-- > 0 ? Take("lost-fight", child.LoseFight) : Take("fight", child.WinFight)
        : child.IsWritingOnMap() ? Take("writing", child.WriteOnMap)
        : child.IsInRace() ? Take("race", () => child.RunRace())
        : child.IsInFollowReading() && Take("follow-reading", child.FollowRead);

    private bool Take(string lesson, Action play)
    {
        Lessons.Add(lesson);
        AtLesson?.Invoke(lesson);
        play();
        return true;
    }
}
