using RPG.Part.Write;
using WritePanel;

namespace Game.Lessons.Fight.Actors;

/// <summary>What the child has written, as a weapon: it rises from the paper to the hero, who flings it.</summary>
public sealed class WordMissile : Component
{
    private const float FlightSeconds = 0.22f;

    public StrokeHolder strokes = null!;

    /// <summary>The middle of the paper, the place where it gathers force, and the place it hits.</summary>
    public Node from = null!, perch = null!, target = null!;

    /// <summary>Its scale on the paper.</summary>
    public float fullScale = 1;

    public AudioClip? chargeClip;

    public void Load(StrokeHolder written)
    {
        strokes.Clear();
        foreach (var image in written.strokeImgs) strokes.AddStroke(image.Sprite!);
    }

    public void Charge()
    {
        Node.Scaled(fullScale).Position = from.Position;
        Node.Active = true;
        Node.Sequence().Append(Node.JumpTo(perch.Position, height: 1.2f, jumps: 1, 0.6f)).Join(Node.ScaleTo(1, 0.6f));
        AudioManager.Instance.PlayEffect(chargeClip);
    }

    /// <summary>Draws back with her swing, and arrives as her attack lands.</summary>
    public Tween Fling() => Node.Sequence()
        .Append(Node.MoveBy(new(0.9f, 0.4f), Write_Player.WindUp - FlightSeconds))
        .Append(Node.Animate(FlightSeconds, () => Node.Position, Home).Eased(Ease.Linear))
        .Call(() => Node.Active = false);

    // The monster may be on the move.
    private void Home(Vector2 start, float share) => Node.Position = Vector2.Lerp(start, target.Position, share);
}
