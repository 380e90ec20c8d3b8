namespace RPG.Module.Map;

/// <summary>
/// Goes part of the way with the camera, and so seems far off. Once it has passed on the left it comes round again.
/// </summary>
public sealed class ParallaxLayer : Component
{
    public float multiplier;
    public bool horizontalOnly = true;

    /// <summary>Where the camera is when the layer is where it was put.</summary>
    public Vector2 startCameraPos;

    private Vector2 startPos;

    /// <summary>How far right of the layer's own place its last piece stands.</summary>
    private float reach;

    protected override void OnStart()
    {
        startPos = Node.Position;
        reach = Node.Subtree().Skip(1).Select(piece => piece.Position.X - startPos.X).DefaultIfEmpty().Max();
    }

    // Not in the physics step, which would let the layer shudder against a camera that moves in every frame.
    protected override void OnLateFrame()
    {
        if (Camera.Main is not { } camera) return;
        var (eye, wh) = (camera.Node.Position, MapUnits.HalfScreen.X);
        var place = startPos + multiplier * (eye - startCameraPos) * new Vector2(1, horizontalOnly ? 0 : 1);

        // Worked out afresh each time, so that a child who walks back finds the layer where it was.
        var wraps = Math.Max(0, (int)float.Ceiling((eye.X - wh - (place.X + reach + 1)) / (4 * wh)));
        Node.Position = place + new Vector2(wraps * 4 * wh, 0);
    }
}
