namespace Game.Adventure.Controls;

/// <summary>The poem's picture, whose pieces appear as its lines are read. At the end it is presented large.</summary>
public sealed class ClipCtrl : Component
{
    private const float PaintSeconds = 0.9f, DropFromEndPanel = 250;

    /// <summary>Pales the button's icon until there is something to hear again.</summary>
    public Graphic icon = null!;

    /// <summary>The pieces in the order they appear. One that is not to be seen at all is switched off.</summary>
    public List<Dissolve> clips = [];

    public CustomBtn iconBtn = null!;
    public Node startSpawn = null!, clipTrans = null!;
    public Sorting _canvas = null!;
    public SubSystemRoot clipEndRoot = null!;

    /// <summary>The picture at its full size, which is scaled to <see cref="homeScale"/> in the corner of the map.</summary>
    public Node mount = null!;

    public float homeScale = 1;

    /// <summary>What marks the picture as a button while it is at home.</summary>
    public Node caption = null!;

    private float furthest;

    /// <summary>Paints the pieces up to a share of the poem. Those wholly beyond it stay as they are.</summary>
    public void SetPrecent(float p)
    {
        icon.Alpha = 0;
        furthest = Math.Max(furthest, p);
        foreach (var (i, piece) in clips.Index())
            if (i <= p * clips.Count) Paint(piece, Math.Min(1, p * clips.Count - i));
    }

    public void SendToFront(Vector2 spawn) => Place(spawn, isInFront: true);

    public void ResetPos()
    {
        Place(startSpawn.Position, isInFront: false);

        // Hearing the lines again paints the picture again, and the child may have closed it half done.
        if (furthest > 0) SetPrecent(furthest);
    }

    public void ActivateBtn(bool active) => iconBtn.SetBtnEnable(active);

    public IEnumerator ShowEndClip()
    {
        (_canvas.Layer, caption.Active) = (SortingLayers.MapPop, false);
        SetPrecent(1);
        yield return clipEndRoot.ShowNode();

        // In the canvas's own space, since the camera may still be on its way.
        var panel = clipEndRoot.PanelNode!;
        clipTrans.Sequence()
            .Wait(0.5f)
            .Append(clipTrans.LocalMoveTo(Node.ToLocal(panel.Position) - new Vector2(0, DropFromEndPanel), 0.5f))
            .Append(mount.ScaleTo(2 * panel.LocalScale, 0.5f))
            .Then(() => clipTrans.Active = false);
        yield return Wait.Seconds(6);
        yield return clipEndRoot.HideNode(true);
    }

    protected override void OnStart()
    {
        MsgV2.Add<float>(EventField.RPG, "UpdateClipPrecent", SetPrecent);
        MsgV2.Add(EventField.RPG, "ShowEndClip", Present);
        MsgV2.Add(EventField.StoryEvent, "ShowEndClip", Present);
        Place(startSpawn.Position, isInFront: false);
    }

    private void Present() => StartRoutine(ShowEndClip());

    private void Place(Vector2 position, bool isInFront)
    {
        (clipTrans.Position, mount.LocalScale) = (position, new(isInFront ? 1 : homeScale));
        (_canvas.Layer, caption.Active) = (isInFront ? SortingLayers.MapPop : SortingLayers.MapUI, !isInFront);
    }

    private static void Paint(Dissolve piece, float share)
    {
        piece.Node.KillTweens();
        piece.Node.Active = share > 0;
        if (share <= piece.Factor) piece.Factor = share;
        else piece.Node.Animate(() => piece.Factor, value => piece.Factor = value, share, PaintSeconds).Eased(Ease.Linear);
    }
}
