namespace Game.Frame.Panels;

/// <summary>A widget that loads what it shows each time it is enabled.</summary>
public abstract class InfoLoaderBase : Component
{
    public abstract void Load();

    protected override void OnEnable() => Load();
}
