namespace Game.Services.Login;

internal static class LoginEvents
{
    /// <summary>Handles an event of the login channel until the listener ends, as a link panel does before its scene.</summary>
    public static void Hear(this Component listener, string eventName, Callback handler) =>
        listener.Subscribe(EventField.LOGIN, eventName, handler);
}
