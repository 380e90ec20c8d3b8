/*
 * Keeps one Press for a pointer id from its down to its up. Begin fixes the nodes that the press
 * and the drag go to, Move turns the press into a drag once it has strayed far enough, and Release
 * ends whatever is under way. HitTest finds the node under the pointer, Nearest climbs from it to
 * one with a fitting handler, and Send calls the handlers there.
 */
namespace Engine.Input;

/// <summary>Turns pointer input into down, up, click, drag and wheel calls on the nodes under it.</summary>
public static class Dispatcher
{
    /// <summary>Logical pixels a press may wander before it is a drag; a child's tap is rarely still.</summary>
    private const float DragThreshold = 18;

    private static readonly RunLocal<bool> enabled = new(() => true);
    private static readonly RunLocal<Dictionary<long, Press>> presses = new(() => []);

    /// <summary>
    /// While off, nothing begins and nothing clicks; presses under way still end. Each new scene starts with it on.
    /// </summary>
    public static bool Enabled { get => enabled.Value; set => enabled.Value = value; }

    internal static void Handle(InputEvent input)
    {
        switch (input)
        {
            case PointerDown(var position, var id):
                // A down for an id that is still pressed ends the old press first, without a
                // click.
                Release(id, position, mayClick: false);
                if (Enabled && HitTest.At(position) is { } hit) Begin(id, hit, position);
                break;
            case PointerMove(var position, var id) when Enabled && presses.Value.TryGetValue(id, out var press):
                Move(press, position);
                break;
            case PointerUp(var position, var id):
                Release(id, position, mayClick: Enabled);
                break;
            case WheelTurn(var position, var notches) when Enabled:
                Send<IWheel>(Nearest<IWheel>(HitTest.At(position)), position, default, (handler, _) => handler.OnWheel(notches));
                break;
        }
    }

    private static void Begin(long id, Node hit, Vector2 position)
    {
        // The two nodes can differ: a button in a scrolling list takes the press while the list
        // takes the drag.
        var press = new Press(position)
        {
            Pressed =
            Nearest(hit, static c => c is IPointerDown or IPointerUp or IClick),
            Dragged = Nearest<IDrag>(hit)
        };

        // A second finger on the same control would start its action twice.
        if (press.Pressed is not null && presses.Value.Values.Any(other => other.Pressed == press.Pressed)) return;
        presses.Value[id] = press;
        Send<IPointerDown>(press.Pressed, position, default, static (handler, e) => handler.OnPointerDown(e));
    }

    private static void Move(Press press, Vector2 position)
    {
        if (press.Dragged is null) return;
        if (!press.IsDragging)
        {
            // Last stays at the starting point until the drag begins, so small moves add up: two
            // of 10 the same way make 20, which passes 18, and the first OnDrag gets all 20.
            if (Vector2.Distance(position, press.Last) < DragThreshold) return;
            press.IsDragging = true;
            // A drag by another node takes the press away: the pressed node is told up now and,
            // with Pressed null, gets no click later.
            if (press.Pressed != press.Dragged)
            {
                Send<IPointerUp>(press.Pressed, position, default, static (handler, e) => handler.OnPointerUp(e));
                press.Pressed = null;
            }

            Send<IDrag>(press.Dragged, press.Last, default, static (handler, e) => handler.OnBeginDrag(e));
        }

        Send<IDrag>(press.Dragged, position, position - press.Last, static (handler, e) => handler.OnDrag(e));
        press.Last = position;
    }

    private static void Release(long id, Vector2 position, bool mayClick)
    {
        if (!presses.Value.Remove(id, out var press)) return;
        // Decided before any handler runs, as OnPointerUp may move or remove what is under the
        // pointer.
        var isClick = mayClick && press.Pressed is not null && HitTest.At(position)?.IsWithin(press.Pressed) == true;
        Send<IPointerUp>(press.Pressed, position, default, static (handler, e) => handler.OnPointerUp(e));
        if (isClick) Send<IClick>(press.Pressed, position, default, static (handler, e) => handler.OnClick(e));
        if (press.IsDragging) Send<IDrag>(press.Dragged, position, default, static (handler, e) => handler.OnEndDrag(e));
    }

    private static Node? Nearest<T>(Node? from) => Nearest(from, static component => component is T);

    private static Node? Nearest(Node? from, Predicate<Component> handles) =>
        from is null || from.components.Exists(c => c.IsRunning && handles(c)) ? from : Nearest(from.Parent, handles);

    private static void Send<T>(Node? node, Vector2 position, Vector2 delta, Action<T, PointerEvent> call)
    {
        // Pressed and Dragged may be null, or their node destroyed since the press began.
        if (!node.IsAlive()) return;
        var pointer = new PointerEvent(position, node.FromScreen(position), delta);
        // The copy lets a handler add or remove components; IsRunning is asked just before each
        // call because an earlier handler may have switched a later component off.
        foreach (var component in node.components.ToArray())
            if (component is T handler && component.IsRunning) Log.Guard(component, _ => call(handler, pointer));
    }

    private sealed class Press(Vector2 start)
    {
        public Node? Pressed, Dragged;
        public Vector2 Last = start;
        public bool IsDragging;
    }
}
