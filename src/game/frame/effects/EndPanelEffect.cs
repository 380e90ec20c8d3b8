namespace Game.Frame.Effects;

/// <summary>Pops in the parts of an end panel one by one, from the scales that they were built with.</summary>
public sealed class EndPanelEffect : Component
{
    private const float Beat = 0.2f;

    public Node bg = null!, title = null!;

    /// <summary>Every node named "AwardItem" in this subtree pops in last.</summary>
    public Node? contentListNode;

    public List<Node?> objsToActivate = [];

    protected override void OnEnable()
    {
        var opening = Node.Sequence()
            .Append(bg.ScaleTo(1, Beat))
            .Call(() => title.Active = true)
            .Append(title.ScaleTo(1, Beat))
            .Call(() => objsToActivate.ForEach(part => part?.Active = true));
        foreach (var award in contentListNode?.Subtree(includeInactive: true).Where(node => node.Name == "AwardItem") ?? [])
            opening.Append(award.ScaleTo(1, Beat)).Append(award.PunchScale(new(0.1f), Beat, vibrato: 6));
    }
}
