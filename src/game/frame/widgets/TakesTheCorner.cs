namespace Game.Frame.Widgets;

/// <summary>A close button stands in the card's top right corner; the curl that it would cover there is put away.</summary>
public sealed class TakesTheCorner : Component
{
    protected override void OnStart()
    {
        foreach (var sibling in Node.Parent?.Children ?? [])
            if (sibling.Name == Kit.TopRightCurl) sibling.Active = false;
    }
}
