namespace Game.Writing.Copybook.Desk;

/// <summary>Shows its pill only while the label in it has something to say, so that no empty box waits above the paper.</summary>
internal sealed class FilledPill : Component
{
    public Label label = null!;

    protected override void OnLateFrame() => Node.GetOrAdd<Group>().Alpha = label.Text.Length > 0 ? 1 : 0;
}
