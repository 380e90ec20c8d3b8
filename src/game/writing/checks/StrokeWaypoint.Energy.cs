namespace WritePanel;

// The reward for a stroke: its markers fly off as energy.
public sealed partial class StrokeWaypoint
{
    public Sprite? energySprite;
    public AudioClip? addEnergyClip;

    private readonly ObjPool energyPool = Markers.NewPool("Energy");

    /// <summary>Flies the stroke's markers to a node, where they burst.</summary>
    public IEnumerator SendMedianTo(Node target)
    {
        paper.Clear(true);
        AudioManager.Instance.PlayEffect(SoundType.starfly);

        // By way of the screen, since another camera may be showing the target.
        var goal = Node.FromScreen(target.ToScreen(target.Position));
        foreach (var marker in medianPool.inUseList)
        {
            var isFirst = marker == medianPool.inUseList[0];
            marker.Active = true;
            marker.Sequence()
                .Append(marker.MoveTo(goal, 0.2f))
                .Append(marker.PunchScale(new(0.1f), 0.1f)).Join(marker.Need<Image>().FadeTo(0, 0.1f))
                .Call(() => Burst(goal, withSound: isFirst));
        }

        yield return Wait.Seconds(0.6f);
        energyPool.RecycleAll();
        medianPool.RecycleAll();
    }

    private void Burst(Vector2 world, bool withSound)
    {
        var energy = energyPool.Place(Node, Node.ToLocal(world), energySprite);
        var seconds = Chance.Between(0.15f, 0.3f);
        energy.FadeTo(0, seconds);
        energy.Node.Sequence().Append(energy.Node.ScaleTo(3, 0.6f * seconds)).Append(energy.Node.ScaleTo(1.8f, 0.4f * seconds));
        if (withSound && addEnergyClip is not null) AudioManager.Instance.PlayEffect(addEnergyClip);
    }
}
