namespace Engine.Routines;

/// <summary>The routines under way.</summary>
internal static class Scheduler
{
    private static readonly RunLocal<List<Routine>> running = new(() => []);

    public static void Start(Routine routine)
    {
        routine.Resume(null);
        if (!routine.IsDone) running.Value.Add(routine);
    }

    public static void Resume(Moment moment)
    {
        var routines = running.Value;
        for (int i = 0, count = routines.Count; i < count; i++) routines[i].Resume(moment);

        // Whoever waits for a routine goes on in the frame it ends, whichever of the two is listed first.
        while (routines.RemoveAll(static routine => routine.IsDone) > 0)
            for (int i = 0, count = routines.Count; i < count; i++)
                if (routines[i].WaitsForRoutine) routines[i].Resume(moment);
    }
}
