/*
 * Start takes a routine's first step inside the call; later Resume passes carry it on and drop the
 * ended.
 */
namespace Skarnvel.Engine.Routines;

/// <summary>Resumes a world's routines, oldest first.</summary>
internal sealed class RoutineRunner
{
    private readonly List<Routine> routines = [];

    public Routine Start(Component owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        routines.Add(routine);
        routine.Resume(phase: null);
        return routine;
    }

    public void Resume(RoutinePhase phase)
    {
        // A routine started during the pass lies past this count, so it waits for a later one.
        for (int i = 0, count = routines.Count; i < count; i++)
        {
            routines[i].Resume(phase);
        }

        routines.RemoveAll(static routine => !routine.IsRunning);
    }
}
