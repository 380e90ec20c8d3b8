namespace Game.Services.Login;

internal static class LoginEvents
{
    /// <summary>Handles an event of the login channel until the listener ends, as a link panel does before its scene.</summary>
    public static void Hear(this Component listener, string eventName, Callback handler)
    {
        MsgV2.Add(EventField.LOGIN, eventName, handler);
        listener.Node.Destroyed += () => MsgV2.Remove(EventField.LOGIN, eventName, handler);
    }
}
