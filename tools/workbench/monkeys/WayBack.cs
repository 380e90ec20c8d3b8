namespace Workbench.Monkeys;

/// <summary>Finds the lobby from anywhere, as somebody would who reads the buttons and is willing to wait.</summary>
public static class WayBack
{
    private const float Patience = 300;

    /// <summary>The buttons that lead out, those of the frontmost panels first.</summary>
    private static readonly string[] Exits =
    [
        "首页", "退出", "不签了", "看报告", "下一步", "出发吧", "我会啦", "GuideClose", "BagClose", "关闭", "Confirm", "取消",
        "暂停", "返回", "出发", "下一句",
    ];

    public static bool IsInLobby(this Child child) =>
        Scenes.Current == "Lobby" && Router.Instance.status == RouterStatus.NONE && child.CanTap("去学诗") && child.CanTap("设置");

    /// <summary>Throws a <see cref="Finding"/> when nothing on the screen leads there.</summary>
    public static void ReturnToLobby(this Child child, Random dice)
    {
        for (var end = Time.UnscaledNow + Patience; !child.IsInLobby(); child.Wait(0.7f))
        {
            if (Time.UnscaledNow > end) throw new Finding($"The lobby cannot be reached from \"{Scenes.Current}\".");
            child.TakeExit(dice);
        }
    }

    /// <summary>Taps the first of the named buttons that is free, and tells whether one was.</summary>
    public static bool TapAny(this Child child, params IEnumerable<string> names)
    {
        var nodes = World.Root.Subtree().ToLookup(node => node.Name);
        if (names.SelectMany(name => nodes[name]).FirstOrDefault(Sight.CanPress) is not { } button) return false;
        child.TapAt(Sight.CenterOf(button));
        return true;
    }

    private static void TakeExit(this Child child, Random dice)
    {
        if (Scenes.Current == "Home" && child.CanTap("开始学诗"))
        {
            if (World.Find("Consent")?.Need<Toggle>().IsOn == false) child.TapAny("Consent");
            child.TapAny("开始学诗");
        }
        else if (Scenes.Current == "Cabin" && child.CanTap("Lever")) child.PullLever(1);

        // Closing a question may only bring it up again, so the order varies. Some panels close by a tap beside them.
        else if (!child.TapAny(dice.OneIn(3) ? Exits.OrderBy(_ => dice.Next()).ToList() : Exits) && dice.OneIn(4))
            child.TapAt(dice.PointIn(Screen.Size));
    }
}
