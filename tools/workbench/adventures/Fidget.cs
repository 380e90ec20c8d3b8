namespace Workbench.Adventures;

/// <summary>
/// A child who cannot leave a button alone: it opens and closes the bag and the picture each time they are offered anew,
/// and the pause panel whenever something else has come onto the screen.
/// </summary>
public sealed class Fidget(Child child)
{
    private bool wereOffered;
    private (string? Task, bool Dialog, bool Reading, bool Free) pausedIn;

    public int Bags { get; private set; }
    public int Pictures { get; private set; }
    public int Pauses { get; private set; }

    public void Play()
    {
        var offered = child.CanTap("百宝箱");
        if (offered && !wereOffered)
        {
            if (Opens("百宝箱", "BagClose")) Bags++;
            if (Opens("诗画", "关闭")) Pictures++;
        }

        wereOffered = offered;
        var now = (Adventurer.CurrentTask?.id, child.IsInDialog(), child.IsInReading(), child.CanWalk());
        if (now == pausedIn || !Opens("暂停", "继续")) return;
        (pausedIn, Pauses) = (now, Pauses + 1);
    }

    // The story may take a button away under the finger, and the picture does not open before a line has been read.
    private bool Opens(string button, string close)
    {
        if (Sight.Find(button).FirstOrDefault(Sight.CanPress) is not { } node) return false;
        child.TapAt(Sight.CenterOf(node));
        child.Wait(1);
        if (!child.Sees(close)) return false;
        child.Tap(close);
        child.WaitUntilGone(close);
        child.Wait(0.6f);
        return true;
    }
}
