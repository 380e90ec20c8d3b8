namespace Engine.Routines;

internal static class Timers
{
    public static IEnumerator Once(float seconds, Action action)
    {
        yield return Wait.Seconds(seconds);
        action();
    }

    // A tick that throws does not stop the later ones.
    public static IEnumerator Repeating(Component owner, float firstAfter, float period, Action tick)
    {
        yield return Wait.Seconds(firstAfter);
        while (true)
        {
            Log.Guard(owner, _ => tick());
            yield return Wait.Seconds(period);
        }
    }
}
