/*
 * Turns the configured elements into entries, one for each target node, and plays them as one
 * tween sequence. OnCreate builds the entries and puts their targets out of place; Show brings
 * them in, in list order. Each entry remembers its shift and whether it is prepared, so that
 * Prepare can be called again without moving a target twice. OnCreate has to run before Show,
 * which finds nothing to play until then.
 */
namespace ScriptingAnim;

/// <summary>Plays a panel's entry: its elements wait out of place, unseen or off, until a show brings them in.</summary>
public sealed class UIAnimUtil : Component
{
    public bool isPlayedOnLoaded;
    public List<UIElement> elements = [];

    private List<Entry> entries = [];
    private Sequence? showing;

    /// <summary>A later show plays the entry again from its start, and ends in the same places.</summary>
    public void Show()
    {
        // Sends targets of an unfinished show to their final places; otherwise Prepare would add
        // its shift to a position halfway there.
        showing?.Complete();
        showing = Node.Sequence();
        foreach (var entry in entries)
        {
            var (element, target) = (entry.Element, entry.Target);
            // Children switched off since creation are passed over. Active steps are exempt,
            // because Prepare itself switched their targets off.
            if (element.body == AnimBody.Children && element.animType != AnimType.Active && !target.Active) continue;
            Prepare(entry);
            // Lets the next show displace the target again.
            entry.IsPrepared = false;

            var seconds = element.duration.Draw();
            if (element.animType == AnimType.Active) showing.Call(() => target.Active = true);
            else if (element.animType == AnimType.Interval) showing.Wait(seconds);
            else if (element.timing == AnimTiming.Join) showing.Join(Arrival(entry, seconds));
            else showing.Append(Arrival(entry, seconds));
        }
    }

    protected override void OnCreate()
    {
        // Rows and columns place their children first; otherwise they would undo the preparation.
        Layouts.Arrange(Node);
        entries = [.. elements.SelectMany(element => TargetsOf(element).Select(target => new Entry(element, target)))];
        entries.ForEach(Prepare);
    }

    protected override void OnEnable()
    {
        if (isPlayedOnLoaded) Show();
    }

    private IEnumerable<Node> TargetsOf(UIElement element) =>
        element.body == AnimBody.Self ? [element.obj ?? Node] : (element.obj ?? Node).Children.Where(child => child.Active);

    private static void Prepare(Entry entry)
    {
        if (entry.IsPrepared) return;
        var (element, target) = (entry.Element, entry.Target);
        var side = element.animType switch
        {
            AnimType.FromTop => Vector2.UnitY,
            AnimType.FromBottom => -Vector2.UnitY,
            AnimType.FromLeft => -Vector2.UnitX,
            AnimType.FromRight => Vector2.UnitX,
            _ => Vector2.Zero,
        };
        // The offset is in world units but the position is in the parent's: offset 100 from the
        // left under scale 2 gives a shift of (-50, 0), which Arrival undoes with (50, 0). A zero
        // scale counts as 1, to avoid dividing by it.
        var scale = target.Parent?.WorldScale is { X: not 0, Y: not 0 } outer ? outer : Vector2.One;
        (entry.IsPrepared, entry.Shift) = (true, side * element.offset / scale);
        target.AnchoredPosition += entry.Shift;
        if (element.animType == AnimType.Active) target.Active = false;
        if (element.animType == AnimType.FadeIn) target.GetOrAdd<Group>().Alpha = 0;
    }

    private static Motion Arrival(Entry entry, float seconds) => (entry.Element.animType == AnimType.FadeIn
        ? entry.Target.GetOrAdd<Group>().FadeTo(1, seconds)
        : entry.Target.LocalMoveBy(-entry.Shift, seconds)).Eased(entry.Element.ease);

    private sealed record Entry(UIElement Element, Node Target)
    {
        public bool IsPrepared;
        public Vector2 Shift;
    }
}
