namespace Game.Frame.Files;

/// <summary>
/// Tells a parent when the disk is full or read-only, so that somebody can see to it before the app is closed: a toast
/// when it begins, a mark at the top of every screen for as long as anything is unsaved, the toast again when the child
/// hands work in or a parent signs, and a question when the window is closed.
/// </summary>
public static class SaveWarning
{
    public const string Text = "暂时无法保存，请家长检查存储空间，先不要退出哦";
    public const string Mark = "还有学习记录没保存好，正在重试";
    public const string CloseTitle = "现在退出，会丢掉没保存的记录";
    public const string CloseBody = "电脑的存储空间满了，或者文件写不进去。刚才写的字和签名还在内存里，退出就没有了。请先腾出空间，稍等片刻再退出。";
    public const string Wait = "等一等", Quit = "仍然退出";

    private const int MarkOrder = 250;

    public static void Install() => Saves.Blocked += () =>
    {
        MsgCtrl.SetToast(Text, null, 5);
        if (World.Find("SaveMark") is null) World.Keep(MarkLayout());
    };

    /// <summary>The toast again, while anything is unsaved; for the moments that a child's or a parent's work is handed over.</summary>
    public static void Remind()
    {
        if (Saves.IsBlocked) MsgCtrl.SetToast(Text, null, 5);
    }

    /// <summary>
    /// Whether the app may close now. When something is still unsaved it is tried once more; when that fails too, a
    /// parent is asked whether to wait or to quit, and <paramref name="quit"/> is called if they choose to quit.
    /// </summary>
    public static bool MayClose(Action quit)
    {
        if (Saves.WriteNow()) return true;
        MsgCtrl.SetSysPop(CloseTitle, CloseBody, Wait, Quit, null, new Callback(quit));
        return false;
    }

    private static Node MarkLayout() =>
        new Node("SaveMark").Filling().With(new Canvas { Layer = SortingLayers.Popup, Order = MarkOrder }, new Shown()).Holding(
            Shape(Palette.Card, 28).Named("Strip").Outlined(Palette.Cinnabar, 4).Anchored(Anchor.Top, 0, -48)
                .With(new StackLayout { Padding = new(24, 8, 24, 8) })
                .Holding(Text(Mark, SmallType, Palette.RedInk).Bold()));

    /// <summary>Shows the mark exactly while the disk is behind.</summary>
    private sealed class Shown : Component
    {
        protected override void OnFrame() => Node.Children[0].Active = Saves.IsBlocked;
    }
}
