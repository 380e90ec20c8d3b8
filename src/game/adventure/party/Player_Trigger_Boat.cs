namespace RPG.Module.Map;

/// <summary>A boat that is itself a member of the party. While it leads, those behind it sit on its seats.</summary>
public sealed class Player_Trigger_Boat : MapPlayer
{
    public List<Node> seats = [];

    public IEnumerator Boarding()
    {
        yield return null;
    }

    public IEnumerator Landing() => Boarding();

    protected override Vector2? PlaceFor(int behind) =>
        isLeader && seats.Count > 0 ? seats[(behind - 1) % seats.Count].Position : null;
}
