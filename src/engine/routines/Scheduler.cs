namespace Engine.Routines;

/// <summary>The routines under way.</summary>
internal static class Scheduler
{
    private static readonly RunLocal<List<Routine>> running = new(() => []);

    // A routine is listed after its first step, behind those that step started, so it sees them end in the same frame.
    public static void Start(Routine routine)
    {
        routine.Resume(null);
        if (!routine.IsDone) running.Value.Add(routine);
    }

    public static void Resume(Moment moment)
    {
        var routines = running.Value;
        for (int i = 0, count = routines.Count; i < count; i++) routines[i].Resume(moment);
        routines.RemoveAll(static routine => routine.IsDone);
    }
}
