namespace Game.Frame.Files;

/// <summary>Tells the user when the disk is full or read-only, so that somebody can see to it before the app is closed.</summary>
public static class SaveWarning
{
    public const string Text = "暂时无法保存，请家长检查存储空间，先不要退出哦";

    public static void Install() => Saves.Blocked += () => MsgCtrl.SetToast(Text, null, 5);
}
