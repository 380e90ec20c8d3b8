namespace RPG.Module.Map;

/// <summary>A tool for map authors that takes the main camera from its rig.</summary>
public abstract class CameraTool : Component
{
    protected Camera? cam;

    protected override void OnStart()
    {
        cam = Camera.Main;
        cam?.Node.Get<CameraBrain>()?.Enabled = false;
    }
}

/// <summary>Drag to pan, pinch to zoom.</summary>
public sealed class CameraZoomByFingers : CameraTool
{
    private const float min = 0.1f;

    public float max = 30;

    private float? last;
    private Vector2 startPos;

    protected override void OnFrame()
    {
        if (cam is null) return;
        float? d = Pointer.Touches is [var first, var second] ? Vector2.Distance(first, second) : null;
        cam.HalfHeight += 0.1f * Math.Clamp(d - last ?? 0, Math.Min(0, min - cam.HalfHeight), Math.Max(0, max - cam.HalfHeight));
        last = d;
        if (Pointer.IsHeld && !Pointer.WentDown)
            cam.Node.Position -= (cam.ScreenToWorld(Pointer.Position) - startPos) * Time.Delta * 10;
        startPos = cam.ScreenToWorld(Pointer.Position);
    }
}

/// <summary>The arrows pan, W and S zoom out and in.</summary>
public sealed class CameraZoomCtrl : CameraTool
{
    public float speed = 1;

    protected override void OnFrame()
    {
        cam?.Node.Position += new Vector2(Step(Key.Right, Key.Left), Step(Key.Up, Key.Down));
        cam?.HalfHeight = Math.Max(0.1f, cam.HalfHeight + Step(Key.W, Key.S));
    }

    private float Step(Key more, Key less) =>
        ((Keyboard.IsHeld(more) ? 1 : 0) - (Keyboard.IsHeld(less) ? 1 : 0)) * Time.Delta * speed;
}
