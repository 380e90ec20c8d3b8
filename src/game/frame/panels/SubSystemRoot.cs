namespace Game.Frame.Panels;

public enum SubSystemRootStatus { NONE, INIT, SHOW, SHOWING, HIDE, HIDING }

public enum SubTransition { NONE, FADE }

/// <summary>
/// Owns one panel: makes it on the first show, and shows and hides it together with its companions.
/// A show or hide is not refused while another runs; the last to finish sets the status.
/// </summary>
public partial class SubSystemRoot : Component
{
    public bool isLoadOnPlay;
    public SubTransition transitionMode;
    public float actionTime = 0.2f;

    /// <summary>Switched on, in front of its siblings, at the end of every show. A hide leaves it alone.</summary>
    public CustomBtn_SubClose? closeBtn;

    /// <summary>On from the start of showing to the end of hiding.</summary>
    public List<Node> preShowHideNodes = [];

    /// <summary>On only while the panel is fully shown.</summary>
    public List<Node> showHideNodes = [];

    /// <summary>Both lists are off while the panel shows, and on otherwise.</summary>
    public bool showHideInverse;

    /// <summary>Every hide ends the panel, so that each show gets a new one.</summary>
    public bool hideDestroy;

    private SubSystemRootStatus status;

    public SubSystemRootStatus GetStatus() => status;

    /// <summary>Ends with the panel shown or, if it cannot be made, with the status <c>HIDE</c> and no panel.</summary>
    public virtual IEnumerator ShowNode()
    {
        if (status == SubSystemRootStatus.SHOW) yield break;
        status = SubSystemRootStatus.SHOWING;
        PreShowHideOtherNodes(true);
        if (preloadRun is { IsDone: false }) yield return preloadRun;
        yield return Fade(isIn: true);
        yield return InitNode();
        if (_node is not { IsDestroyed: false } shown)
        {
            GiveUp();
            yield break;
        }

        shown.Active = true;
        if (SubSysComp is { } panel)
        {
            yield return panel.PreShow();
            if (panel.IsAlive()) yield return panel.Show();
        }

        // A hide may have ended the panel meanwhile, and a root that is shown without one could never show again.
        if (shown != _node) yield break;
        status = SubSystemRootStatus.SHOW;
        closeBtn?.Node.Active = true;
        closeBtn?.Node.BringToFront();
        ShowHideOtherNodes(true);
    }

    /// <param name="disactive">Switches the panel off at the end.</param>
    public virtual IEnumerator HideNode(bool disactive)
    {
        if (status == SubSystemRootStatus.HIDE || _node is not { IsDestroyed: false } hidden) yield break;
        status = SubSystemRootStatus.HIDING;
        ShowHideOtherNodes(false);
        yield return Fade(isIn: false);
        if (hidden == _node && SubSysComp is { } panel) yield return panel.Hide();
        if (disactive) hidden.Active = false;
        PreShowHideOtherNodes(false);
        status = SubSystemRootStatus.HIDE;
        if (hideDestroy) ReleaseNode();
    }

    /// <summary>Runs a show on the root itself, so that it goes on if whoever asked for it is switched off.</summary>
    public Routine StartShow() => StartRoutine(ShowNode());

    /// <summary>The same for a hide.</summary>
    public Routine StartHide() => StartRoutine(HideNode(true));

    public void PreShowHideOtherNodes(bool showOrHide) => Switch(preShowHideNodes, showOrHide);

    public void ShowHideOtherNodes(bool showOrHide) => Switch(showHideNodes, showOrHide);

    protected override void OnStart()
    {
        if (isLoadOnPlay) StartShow();
    }

    private void Switch(List<Node> companions, bool showOrHide) =>
        companions.ForEach(companion => companion.Active = showOrHide != showHideInverse);

    private IEnumerator Fade(bool isIn)
    {
        if (transitionMode != SubTransition.FADE || !_node.IsAlive()) yield break;
        var group = _node.GetOrAdd<Group>();
        group.Alpha = isIn ? 0 : 1;
        group.FadeTo(isIn ? 1 : 0, actionTime);
        yield return Wait.Seconds(actionTime);
    }

    // Screens switch input off while a panel comes in, and count on the panel to switch it on again.
    private void GiveUp()
    {
        PreShowHideOtherNodes(false);
        status = SubSystemRootStatus.HIDE;
        Dispatcher.Enabled = true;
    }
}
