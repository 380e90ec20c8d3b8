namespace Game.Frame.Popups;

/// <summary>The scene's one toast and two pop-ups, each made on first use. An empty button text hides the button.</summary>
public static class MsgCtrl
{
    private static readonly RunLocal<Shared> shared = new(() => new());

    /// <summary>Replaces the toast. With a duration of 0 it stays until it is hidden.</summary>
    public static Node SetToast(string content, Node? target, float duration)
    {
        var node = GetToastNode(target);
        node.Need<Toast>().Init(content, duration);
        return node;
    }

    /// <summary>A toast that a child should notice: the same strip, larger, with a picture of what it asks.</summary>
    public static Node SetNotice(string content, float duration, Node picture)
    {
        var node = GetToastNode(null);
        node.Need<Toast>().InitNotice(content, duration, picture);
        return node;
    }

    public static void HideToast()
    {
        if (shared.Value.toastNode is { IsDestroyed: false, Active: true } node) node.Need<Toast>().Hide();
    }

    public static Node SetSysPop(
        string titleTxt, string bodyTxt, string agreeBtnStr, string disagreeBtnStr, Callback? successCB, Callback? failCB) =>
        Opened(GetSysPop()).Set<PanelPop>(pop => pop.Init(titleTxt, bodyTxt, agreeBtnStr, disagreeBtnStr, successCB, failCB));

    public static Node SetContentPop(
        string titleTxt, string bodyTxt, string confirmBtnStr, string cancelBtnStr, Callback? successCB, Callback? failCB) =>
        Opened(GetContentPop()).Set<PanelPop>(pop => pop.Init(titleTxt, bodyTxt, confirmBtnStr, cancelBtnStr, successCB, failCB));

    public static void BringUIToFront(Node t) => t.SiblingIndex = ++shared.Value.currentSiblingIndex;

    public static Node GetToastNode(Node? target)
    {
        ref var toast = ref shared.Value.toastNode;
        if (!toast.IsAlive()) toast = Resources.Template("Prefab/Toast").Build();
        var canvas = SceneCanvas();
        // The frontmost place that is showing, so that a panel over the screen may name one of its own.
        target ??= canvas.Subtree().LastOrDefault(node => node.Name == PopupLayouts.ToastPlaceName);
        toast.SetParent(target ?? canvas, keepWorldPlacement: false);
        if (target is not null) toast.LocalPosition = Vector2.Zero;
        else toast.AnchoredPosition = PopupLayouts.ToastPlace;
        return toast;
    }

    public static Node GetSysPop() => GetPop(ref shared.Value.sysPopNode, "Prefab/SysPop");

    public static Node GetContentPop() => GetPop(ref shared.Value.contentPopNode, "Prefab/ContentPop");

    private static Node GetPop(ref Node? pop, string template) =>
        pop.IsAlive() ? pop : pop = SceneCanvas().Add(Resources.Template(template).Build().Filling());

    private static Node Opened(Node pop) => pop.Set(node => node.Active = true);

    // A service may have something to say while no scene with a canvas is up.
    private static Node SceneCanvas() =>
        World.Find("Canvas") ?? Scenes.Root.GetInChildren<Canvas>()?.Node ?? World.Add(new Node("Canvas").With(new Canvas()));

    private sealed class Shared
    {
        public Node? toastNode, sysPopNode, contentPopNode;
        public int currentSiblingIndex = 100;
    }
}
