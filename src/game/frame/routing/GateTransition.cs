namespace Game.Frame.Routing;

/// <summary>A gate of five parts that a scene places and drives by itself.</summary>
public sealed class GateTransition : Component
{
    public Node left = null!, right = null!, top = null!, bottom = null!, candleHandle = null!;
    public float yOffset = 200, xExtend = 200;

    private float originLeftX, originRightX, originTopY, originBottomY, originCandleY;

    public void CloseOnLobby(float duration)
    {
        MoveSides(0, 0, duration);
        top.LocalMoveBy(new(0, yOffset), duration);
        bottom.LocalMoveBy(new(0, -yOffset), duration);
        candleHandle.LocalMoveBy(new(0, -yOffset), duration);
    }

    public void CloseOnLEG(float duration) => CloseOnLobby(duration);

    /// <summary>Opens the sides wider than they stood; the other parts stay out of the way.</summary>
    public void OpenOnLEG(float duration) => MoveSides(originLeftX - xExtend, originRightX + xExtend, duration);

    /// <summary>Puts every part back where it started.</summary>
    public void OpenOnLobby(float duration)
    {
        MoveSides(originLeftX, originRightX, duration);
        top.LocalMoveYTo(originTopY, duration);
        bottom.LocalMoveYTo(originBottomY, duration);
        candleHandle.LocalMoveYTo(originCandleY, duration);
    }

    protected override void OnStart()
    {
        (originLeftX, originRightX) = (left.LocalPosition.X, right.LocalPosition.X);
        (originTopY, originBottomY, originCandleY) = (top.LocalPosition.Y, bottom.LocalPosition.Y, candleHandle.LocalPosition.Y);
    }

    private void MoveSides(float leftX, float rightX, float duration)
    {
        left.LocalMoveXTo(leftX, duration);
        right.LocalMoveXTo(rightX, duration);
    }
}
