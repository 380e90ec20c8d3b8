namespace Game.Frame.Effects;

/// <summary>Turns the node a little against the device's own turn. It does nothing without a gyroscope.</summary>
public sealed class Gyro : Component
{
    private const float MostDegrees = 15, MostDegreesPerFrame = 2;

    private float? startYaw, lastAngle;

    protected override void OnStart() => After(2, () => startYaw = Run.Current.Device.Yaw);

    protected override void OnFrame()
    {
        if (Run.Current.Device.Yaw - startYaw is not { } turned) return;
        var angle = Math.Clamp(float.Ieee754Remainder(turned, 360) * -0.25f, -MostDegrees, MostDegrees);
        if (lastAngle is { } last) angle = Math.Clamp(angle, last - MostDegreesPerFrame, last + MostDegreesPerFrame);
        (Node.Turn, lastAngle) = (new(0, angle), angle);
    }
}
