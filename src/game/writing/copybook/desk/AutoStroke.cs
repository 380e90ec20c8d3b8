namespace Game.Writing.Copybook.Desk;

/// <summary>Lifts the small stroke-order demo, its own node, into a frame that fills the screen, and puts it back.</summary>
public sealed class AutoStroke : Component
{
    public const float Enlargement = 4.4f;

    private const float Seconds = 0.1f;

    /// <summary>The demo's place beside the paper.</summary>
    public Node strokePanel = null!;

    public Node strokeShowPanel = null!, strokeShowFrame = null!;
    public Node brushIcon = null!;
    public Group showCanvasGroup = null!;

    private bool isShow;
    private Tween? move;

    public void OnStrokeBtn()
    {
        // The demo is switched off while the character has no strokes to show.
        if (isShow || !Node.Active) return;
        isShow = strokeShowPanel.Active = true;
        showCanvasGroup.Alpha = 0;
        MoveInto(strokeShowFrame, Enlargement, alpha: 1).Then(() => brushIcon.Active = true);
    }

    public void OnStrokeHide()
    {
        if (!isShow) return;
        isShow = brushIcon.Active = false;
        MoveInto(strokePanel, 1, alpha: 0).Then(() => strokeShowPanel.Active = false);
    }

    protected override void OnStart()
    {
        MsgV2.Add(EventField.EXERCISE, "OnStrokeBtn", OnStrokeBtn);
        MsgV2.Add(EventField.EXERCISE, "OnStrokeHide", OnStrokeHide);
        MsgV2.Add(EventField.EXERCISE, "OnPaintingSave", OnStrokeHide);
    }

    private Tween MoveInto(Node place, float scale, float alpha)
    {
        move?.Kill();
        Node.SetParent(place);
        return move = Node.Sequence()
            .Append(Node.ScaleTo(scale, Seconds))
            .Join(Node.LocalMoveTo(Vector2.Zero, Seconds))
            .Join(showCanvasGroup.FadeTo(alpha, Seconds));
    }
}
