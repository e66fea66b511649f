/*
 * Start runs a routine to its first wait at once, and Run later steps the listed ones that are due
 * in its phase.
 */
namespace Brontal.Engine;

/// <summary>Resumes the routines that are due, in the order in which they were started.</summary>
internal static class RoutineScheduler
{
    private static readonly List<Routine> s_Routines = [];

    public static Routine Start(Component owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        if (owner.IsDestroyed || !owner.Object.ActiveInScene)
        {
            Log.Error($"A routine cannot start on {owner}, which is switched off.");
            routine.Stop();
            return routine;
        }

        s_Routines.Add(routine);
        routine.Step();
        return routine;
    }

    public static void Run(RoutinePhase phase)
    {
        // The count is taken first, so routines started by a step wait for a later Run; ended ones
        // are removed after the loop, which keeps the indexes valid.
        for (int i = 0, count = s_Routines.Count; i < count; i++)
        {
            if (s_Routines[i].IsDue(phase))
                s_Routines[i].Step();
        }

        s_Routines.RemoveAll(static routine => routine.IsDone);
    }
}
