namespace Game.Frame.Util;

public static class CoroutineExtensions
{
    /// <summary>Starts all the routines now, and gives one that ends when they all have.</summary>
    public static IEnumerator WaitAll(this Component component, params IEnumerator[] routines) =>
        routines.Select(component.StartRoutine).ToList().Where(routine => !routine.IsDone).GetEnumerator();
}
