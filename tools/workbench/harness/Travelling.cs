using RPG.Module.Map;
using RPG.Module.PoemPanel;

namespace Workbench.Harness;

/// <summary>How the scripted child gets through the fixed stations of every adventure.</summary>
public static class Travelling
{
    /// <summary>Hears the opening out, pulls the lever all the way, and waits for the map.</summary>
    public static void FlyFromCabin(this Child child)
    {
        child.PullLever(1);
        child.App.WaitUntil(() => Scenes.Current == "Map" && Router.Instance.status == RouterStatus.NONE, what: "the map");
    }

    /// <summary>Waits for the cabin's lever and drags it to a share of its way down.</summary>
    public static void PullLever(this Child child, float share)
    {
        var lever = child.WaitFor("Lever", timeout: 60).Need<Slider>();
        child.App.Step();
        var track = lever.Track!;
        child.Drag(Sight.CenterOf(lever.Handle!), track.ToScreen(track.ToWorld(new(0, track.Height * (share - 0.5f)))), 0.6f);
    }

    /// <summary>Closes the guide film if it is showing.</summary>
    public static void CloseGuide(this Child child)
    {
        if (!child.Sees("GuideVideo")) return;
        child.Tap("GuideClose");
        child.WaitUntilGone("GuideVideo");
    }

    public static bool IsInReading(this Child child) => child.Sees("Reading");

    /// <summary>Waits for a reading and hears it out. Gives the text of each phrase as it was highlighted.</summary>
    public static List<string> ListenToReading(this Child child, float timeout = 120)
    {
        var reading = child.WaitFor("Reading");
        var rows = reading.Need<PoemGen>().rowCtrls;
        List<string> heard = [];
        PoemPhrase? last = null;
        child.App.WaitUntil(() =>
        {
            var now = rows.Find(row => row.coverImg.Active)?.phrase;
            if (now is not null && now != last) heard.Add(now.GetWordStr(withSymbol: false));
            last = now;
            return !reading.ActiveInWorld;
        }, timeout, "the reading to end");
        return heard;
    }

    /// <summary>Sits through the ending, walks into the flyer, and waits until it has closed behind the hero.</summary>
    public static void BoardFlyer(this Child child)
    {
        child.App.WaitUntil(() => World.Find<RPG_Flyer>() is not null, 120, "the flyer to land");
        var flyer = World.Find<RPG_Flyer>()!;

        // A hero who stood where it landed is taken in as soon as the reading is over.
        child.App.WaitUntil(() => child.CanWalk() || !flyer.Node.Need<Collider>().Enabled, 120, "the whole poem to be read");
        if (flyer.Node.Need<Collider>().Enabled) child.WalkTo(flyer.Node.Position);

        // Under another leader she trails behind, and has to be led further.
        if (child.CanWalk()) child.Push(flyer.Node.Position - World.Find(PartyLayout.HeroName)!.Position, 2);
        child.App.WaitUntil(() => flyer.gateClosed.Active, 10, "the flyer's gate to close");
        child.Wait(0.3f);
    }
}
