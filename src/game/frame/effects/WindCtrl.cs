namespace Game.Frame.Effects;

/// <summary>Switches the <see cref="Wind"/> on the same node on and off.</summary>
public sealed class WindCtrl : Component
{
    private const string SpeedName = "Vector1_FA198B00";

    public float windSpeed = 0.6f;

    public Wind? GetMat() => Node.Get<Wind>();

    public void StartWind() => Blow(windSpeed);

    public void StopWind() => Blow(0);

    private void Blow(float speed)
    {
        if (GetMat() is not { } wind) return;
        wind.SpeedName = SpeedName;
        wind.SetFloat(SpeedName, speed);
    }
}
