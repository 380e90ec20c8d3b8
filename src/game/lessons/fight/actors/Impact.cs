namespace Game.Lessons.Fight.Actors;

/// <summary>What makes a blow felt: the sprays below its node, a shake of the stage and, if given, a flash and a sound.</summary>
public sealed class Impact : Component
{
    private static readonly Color Smart = Color.Hex("#FFA898");

    public required Node stage;

    /// <summary>In pixels.</summary>
    public float shake;

    /// <summary>A picture that bursts open and is gone.</summary>
    public Image? flash;

    /// <summary>The figure that blushes with the blow.</summary>
    public Graphic? victim;

    public AudioClip? clip;

    public void Play()
    {
        foreach (var spray in Node.GetAllInChildren<ParticleSystem>()) spray.Play();
        if (shake > 0) stage.ShakePosition(0.4f, new(shake), vibrato: 24);
        if (clip is not null) AudioManager.Instance.PlayEffect(clip);
        victim?.Color = Smart;
        victim?.TintTo(Color.White, 0.45f).Eased(Ease.InQuad);
        if (flash is null) return;
        flash.Alpha = 1;
        flash.FadeTo(0, 0.4f).Eased(Ease.InCubic);
        flash.Node.Scaled(0.3f).Rotated(Chance.Between(0, 360)).ScaleTo(1, 0.2f).Eased(Ease.OutBack);
    }
}
