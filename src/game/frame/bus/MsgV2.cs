/*
 * Keeps one combined delegate for each pair of channel and event name, and calls it directly from
 * Broadcast. The public overloads only fix the signature: Append, TakeOut and Listeners do the
 * shared work on the untyped delegate, and each compares its type before use. The first handler of
 * an event sets the signature for the others, until the last one is removed. Handlers run inside
 * the Broadcast call, so an exception in one reaches the broadcaster and keeps the later ones from
 * running.
 */
namespace Game.Frame.Bus;

/// <summary>
/// The event bus, through which screens, controls and services talk without knowing each other. All handlers of one
/// event have one signature; they run at once, in the order they were added. A scene change empties the bus.
/// </summary>
public static class MsgV2
{
    private const string NoListener = "but no listener found. Try marking the message with Messenger.MarkAsPermanent.";

    /// <summary>
    /// Channel, then event name, then combined delegate. An event has an entry only while it has a
    /// handler, but a channel's table stays when its last event goes.
    /// </summary>
    private static readonly RunLocal<Dictionary<EventField, Dictionary<string, Delegate>>> eventTables = new(() => []);
    private static readonly RunLocal<List<EventField>> permanentField = new(() => []);

    public static void Add(EventField field, string eventType, Callback? handler) => Append(field, eventType, handler);

    public static void Add<T>(EventField field, string eventType, Callback<T>? handler) => Append(field, eventType, handler);

    public static void Add<T, U>(EventField field, string eventType, Callback<T, U>? handler) =>
        Append(field, eventType, handler);

    public static void Add<T, U, V>(EventField field, string eventType, Callback<T, U, V>? handler) =>
        Append(field, eventType, handler);

    public static void Remove(EventField field, string eventType, Callback handler)
    {
        // Only this overload throws on a signature mismatch; the generic ones leave the listeners
        // as they are and return.
        if (Slot(field, eventType) is { } slot and not Callback)
            throw new ListenerException(
                $"Attempting to remove listener with inconsistent signature for event type {eventType}. " +
                $"Current listeners have type {slot.GetType()} and listener being removed has type {handler.GetType()}");
        TakeOut(field, eventType, handler);
    }

    public static void Remove<T>(EventField field, string eventType, Callback<T> handler) => TakeOut(field, eventType, handler);

    public static void Remove<T, U>(EventField field, string eventType, Callback<T, U> handler) =>
        TakeOut(field, eventType, handler);

    public static void Broadcast(EventField field, string eventType)
    {
        // On a channel without a table this overload ends silently, whereas the generic ones log a
        // warning. If the table exists but the event has no handler, it warns too.
        if (eventTables.Value.ContainsKey(field)) Listeners<Callback>(field, eventType)?.Invoke();
    }

    public static void Broadcast<T>(EventField field, string eventType, T arg1) =>
        Listeners<Callback<T>>(field, eventType)?.Invoke(arg1);

    public static void Broadcast<T, U>(EventField field, string eventType, T arg1, U arg2) =>
        Listeners<Callback<T, U>>(field, eventType)?.Invoke(arg1, arg2);

    public static void Broadcast<T, U, V>(EventField field, string eventType, T arg1, U arg2, V arg3) =>
        Listeners<Callback<T, U, V>>(field, eventType)?.Invoke(arg1, arg2, arg3);

    public static void MarkFieldAsPermanent(EventField field) => permanentField.Value.Add(field);

    /// <summary>Drops every channel that is not permanent.</summary>
    public static void Cleanup()
    {
        // A dictionary may lose entries while it is gone through.
        foreach (var field in eventTables.Value.Keys)
        {
            if (!permanentField.Value.Contains(field)) eventTables.Value.Remove(field);
        }
    }

    public static void RemoveField(EventField field)
    {
        if (eventTables.Value.Remove(field)) permanentField.Value.Remove(field);
    }

    private static Delegate? Slot(EventField field, string eventType) =>
        eventTables.Value.GetValueOrDefault(field)?.GetValueOrDefault(eventType);

    private static void Append(EventField field, string eventType, Delegate? handler)
    {
        // Comes before the null check, so adding a null handler still opens the channel.
        eventTables.Value.TryAdd(field, []);
        if (handler is null) return;
        var slot = Slot(field, eventType);
        if (slot is not null && slot.GetType() != handler.GetType())
            throw new ListenerException($"Attempting to add listener with inconsistent signature for event type {eventType}. " +
                $"Current listeners have type {slot.GetType()} and listener being added has type {handler.GetType()}");
        // Delegates are immutable, so a broadcast already under way keeps calling its old list; a
        // handler added meanwhile is first heard at the next one. Adding the same handler twice
        // makes it run twice.
        eventTables.Value[field][eventType] = Delegate.Combine(slot, handler);
    }

    private static void TakeOut(EventField field, string eventType, Delegate handler)
    {
        if (Slot(field, eventType) is not { } slot || slot.GetType() != handler.GetType()) return;
        // Takes out one occurrence of the handler. Null means that none is left; the entry then
        // goes, which frees the event name for another signature.
        if (Delegate.Remove(slot, handler) is { } rest) eventTables.Value[field][eventType] = rest;
        else eventTables.Value[field].Remove(eventType);
    }

    private static T? Listeners<T>(EventField field, string eventType) where T : Delegate
    {
        // The type must match exactly, and T comes from the broadcaster's static argument type:
        // broadcasting a string to a Callback<object> throws, although a string is an object.
        if (Slot(field, eventType) is { } slot)
            return slot as T ?? throw new BroadcastException(
                $"Broadcasting message \"{eventType}\" but listeners have a different signature than the broadcaster.");
        Log.Warning($"Broadcasting {(eventTables.Value.ContainsKey(field) ? "message" : "field")} \"{eventType}\" {NoListener}");
        return null;
    }

    public sealed class ListenerException(string message) : Exception(message);

    public sealed class BroadcastException(string message) : Exception(message);
}
