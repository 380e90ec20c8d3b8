/*
 * Turns two values between 0 and 1 into a portrait's position, size and tint. OnLateFrame raises
 * light while the name plate that DialogActor.Show controls is active and lowers it otherwise;
 * arrival only rises. Both start over whenever the node is enabled.
 */
namespace Game.Adventure.Dialog;

/// <summary>Brings a portrait in from its side, and lets it step back into the shade while somebody else speaks.</summary>
public sealed class Limelight(DialogActor portrait) : Component
{
    private const float Seconds = 0.18f, Entrance = 260, ListeningScale = 0.9f;

    private static readonly Color Shade = Color.Hex("#E0DCDE");

    private float light, arrival;
    private Vector2 home;

    /// <summary>
    /// Read once, before Pose moves the node, because each pose is an offset from this place.
    /// </summary>
    protected override void OnCreate() => home = Node.AnchoredPosition;

    protected override void OnEnable()
    {
        (light, arrival) = (0, 0);
        Pose();
    }

    protected override void OnLateFrame()
    {
        light = Math.Clamp(light + (portrait.actorFrame.Active ? 1 : -1) * Time.Delta / Seconds, 0, 1);
        arrival = Math.Min(1, arrival + Time.Delta / (2 * Seconds));
        Pose();
    }

    private void Pose()
    {
        var outward = portrait.selfPos == ActorPosition.LEFT ? -1 : 1;
        // A LEFT portrait starts 260 to the left of home and arrives in 2 * 0.18 = 0.36 s; OutBack
        // carries it a little past home before it settles.
        Node.AnchoredPosition = home + new Vector2(outward * Entrance * (1 - Ease.OutBack.At(arrival)), 0);
        Node.LocalScale = new(float.Lerp(ListeningScale, 1, Ease.InOutSine.At(light)));
        portrait.skeleton.Color = portrait.actorImg.Color = Color.Lerp(Shade, Color.White, light);
    }
}
