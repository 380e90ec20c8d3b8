namespace Game.Frame.Bus;

/// <summary>Bus handlers for what ends before its scene does: each is removed when the component's node is destroyed.</summary>
public static class Subscriptions
{
    public static void Subscribe(this Component owner, EventField field, string eventType, Callback handler)
    {
        MsgV2.Add(field, eventType, handler);
        owner.Node.Destroyed += () => MsgV2.Remove(field, eventType, handler);
    }

    public static void Subscribe<T>(this Component owner, EventField field, string eventType, Callback<T> handler)
    {
        MsgV2.Add(field, eventType, handler);
        owner.Node.Destroyed += () => MsgV2.Remove(field, eventType, handler);
    }
}
