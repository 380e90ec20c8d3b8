namespace Game.Frame.Capture;

/// <summary>Captures one node of a canvas, lifted for the moment out of its masks and in front of its neighbours.</summary>
public sealed class ScreenShotCtrl : Component
{
    public Canvas canvas = null!;

    /// <summary>The caller disposes the texture.</summary>
    /// <param name="centerRt">Takes the picture with the node in the middle of the canvas.</param>
    public Texture GetShotTex2D(Node rt, bool centerRt)
    {
        var (parent, index) = (rt.Parent, rt.SiblingIndex);
        var placement = (rt.AnchoredPosition, rt.SizeDelta, rt.LocalScale, rt.Rotation);
        rt.SetParent(canvas.Node);
        rt.BringToFront();
        if (centerRt) rt.LocalPosition = Vector2.Zero;

        var camera = ScreenShotUtil.CreateCam();
        camera.HiddenLayers.Clear();
        var texture = ScreenShotUtil.GetTex2D(canvas, rt, camera);

        rt.SetParent(parent, keepWorldPlacement: false);
        rt.SiblingIndex = index;
        Layouts.Arrange(canvas.Node);
        (rt.AnchoredPosition, rt.SizeDelta, rt.LocalScale, rt.Rotation) = placement;
        return texture;
    }

    public void TakeScreenShot(Image img, Node rt) => ScreenShotUtil.Show(img, GetShotTex2D(rt, centerRt: false));
}
