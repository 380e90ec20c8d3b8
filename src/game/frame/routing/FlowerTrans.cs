/*
 * Call PreTransAction first, to take the picture and switch on the mask and shadow, then run
 * TransAction to grow the hole.
 */
namespace Game.Frame.Routing;

/// <summary>Freezes a canvas into a picture, then opens a flower-shaped hole in it that grows past the screen's edges.</summary>
public sealed class FlowerTrans : Component
{
    private const float Seconds = 0.6f;

    public Image captureImg = null!;
    public Node flowerShadow = null!, unmask = null!, mask = null!;
    public Canvas selfCanvas = null!;

    public void PreTransAction(Canvas currCanvas)
    {
        Capture(currCanvas);
        mask.Active = flowerShadow.Active = true;
    }

    public void Capture(Canvas currCanvas)
    {
        ScreenShotUtil.CanvasToImg(currCanvas, captureImg);
        // Fits the picture to this component's own canvas, whatever size or scale the image had
        // before.
        captureImg.Node.Size = selfCanvas.Node.Size;
        captureImg.Node.LocalScale = Vector2.One;
    }

    public IEnumerator TransAction()
    {
        // Joined, not appended, so hole and shadow grow together and the routine ends after 0.6
        // seconds.
        yield return Node.Sequence()
            .Append(unmask.ScaleTo(2.968228f, Seconds).Eased(Ease.InCubic))
            .Join(flowerShadow.ScaleTo(3.303196f, Seconds).Eased(Ease.InCubic));
    }

    public void SetRenderCam(Camera? camera) => selfCanvas.Camera = camera;
}
