namespace Game.Lobby.Report;

/// <summary>Shows its node's picture while the scroll view has more of its content below what is in sight.</summary>
internal sealed class MoreBelow : Component
{
    private const float Margin = 40;

    public ScrollView view = null!;

    protected override void OnLateFrame()
    {
        var wanted = view.Content is { ActiveInWorld: true } && view.Range - view.Offset > Margin;
        if (Node.Get<Image>() is { } picture) picture.Enabled = wanted;
    }
}
