namespace Game.Frame.Animation;

/// <summary>Makes sure that the node's picture is drawn whenever the node comes on.</summary>
public sealed class ShowSpriteOnEnable : Component
{
    protected override void OnEnable() => Node.Get<Graphic>()?.Enabled = true;
}
