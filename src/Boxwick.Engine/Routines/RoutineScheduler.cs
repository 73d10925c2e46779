/*
 * Keeps the running routines in one list. Start runs a routine to its first wait at once; after
 * that Resume gives turns, in one pass for ordinary waits and another for end-of-frame waits.
 */
namespace Boxwick.Engine.Routines;

/// <summary>Resumes a world's routines in the order they were started.</summary>
internal sealed class RoutineScheduler
{
    private readonly List<Routine> routines = [];

    public Routine Start(Component owner, IEnumerable<Wait> steps, string? name)
    {
        var routine = new Routine(owner, steps, name);
        if (routine.IsDone)
        {
            // Makes the refusal final, since IsDone could turn false again if the owner were
            // activated later.
            routine.Stop();
            Log.Warning($"{owner} is inactive and cannot run a routine.");
            return routine;
        }
        // Listed before it runs, so that Stop can find it during its first steps.
        routines.Add(routine);
        routine.Resume(Clock.Frame);
        return routine;
    }

    public void Stop(Component owner, string? name)
    {
        foreach (var routine in routines)
        {
            if (routine.Owner == owner && (name is null || routine.Name == name))
                routine.Stop();
        }
    }

    public void Resume(bool endOfFrame)
    {
        // Routines started on the way have already had their turn.
        var count = routines.Count;
        var frame = Clock.Frame;
        for (var i = 0; i < count; i++)
        {
            if (routines[i].WaitsForEndOfFrame == endOfFrame)
                routines[i].Resume(frame);
        }
        // Removal waits until the loop is over, keeping its indexes valid.
        if (endOfFrame)
            routines.RemoveAll(static routine => routine.IsDone);
    }
}
