/*
 * Shows a stroke's direction by looping a hand picture along its points. MoveGuide stores the
 * points and builds the looping sequence, StartMove replays the stored points, and Hide switches
 * the node off until the next MoveGuide.
 */
namespace WritePanel;

/// <summary>A hand that shows, over and over, how one stroke goes.</summary>
public sealed class WriteHand : Component
{
    public required Node handNode;
    public required Image handImg;

    /// <summary>Units a second.</summary>
    public float speed = 1;

    public float strokeScale = 0.8f;

    private List<Vector2>? medians;
    private Sequence? seq;

    public void SetMedians(List<Vector2> _medians) => medians = _medians;

    public void StartMove()
    {
        if (medians is not null) MoveGuide(medians);
    }

    public void MoveGuide(List<Vector2> _medians)
    {
        medians = _medians;
        Node.Active = true;
        handImg.Alpha = 0;
        // The old loop is killed before the path is checked, so an empty stroke leaves the hand
        // still and transparent.
        seq?.Kill();
        if (_medians.ConvertAll(point => point * strokeScale) is not [var start, ..] path) return;

        seq = Node.Sequence().Call(() => handNode.LocalPosition = start).Append(handImg.FadeTo(1, 0.1f));
        // At speed 900, a leg of 90 units takes 0.1 + 0.1 = 0.2 seconds.
        foreach (var (from, to) in path.Zip(path.Skip(1)))
            seq.Append(handNode.LocalMoveTo(to, Vector2.Distance(from, to) / speed + 0.1f).Eased(Ease.Linear));
        seq.Append(handImg.FadeTo(0, 0.18f)).Wait(0.5f).Looped();
    }

    public void Hide()
    {
        if (Node.Active) Node.Active = false;
    }
}
