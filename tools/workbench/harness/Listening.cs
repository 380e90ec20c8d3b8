using Game.Adventure.Dialog;

namespace Workbench.Harness;

/// <summary>How the scripted child gets through a story's dialog.</summary>
public static class Listening
{
    private const string Panel = "DialogPanel", Skip = "下一句";

    public static bool IsInDialog(this Child child) => child.Sees(Panel);

    /// <summary>Waits for a dialog and hears it out, touching nothing. Gives each line as "speaker：text".</summary>
    public static List<string> ListenThrough(this Child child, float timeout = 300)
    {
        var dialog = child.WaitFor(Panel).GetInParents<DialogCtrl>()!;
        List<string> heard = [];
        var typed = int.MaxValue;
        child.App.WaitUntil(() =>
        {
            if (!dialog.rootNode.ActiveInWorld) return true;
            var text = Markup.Plain(dialog.content.Text);
            if (text.Length < typed) heard.Add("");
            var speaker = new[] { dialog.leftActor, dialog.rightActor }.FirstOrDefault(actor => actor.actorFrame.Active);
            (heard[^1], typed) = ($"{speaker?.title.Text}：{text}", text.Length);
            return false;
        }, timeout, "the dialog to close");
        return heard;
    }

    /// <summary>Waits for a dialog and presses its skip button until it closes.</summary>
    public static void SkipThrough(this Child child, float timeout = 300)
    {
        child.WaitFor(Panel);
        for (var end = Time.UnscaledNow + timeout; child.IsInDialog(); child.App.Step())
        {
            child.Expect(Time.UnscaledNow < end, "the dialog closes");
            child.SkipLine();
        }
    }

    /// <summary>Presses the skip button once if it is there, and tells whether it was.</summary>
    public static bool SkipLine(this Child child)
    {
        if (Sight.Find(Skip).FirstOrDefault(Sight.CanPress) is not { } button) return false;
        child.TapAt(Sight.CenterOf(button));
        return true;
    }
}
