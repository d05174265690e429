namespace Velmor.Engine;

/// <summary>Resumes the routines of a run, in the order in which they were started.</summary>
public sealed class RoutineRunner(Clock clock)
{
    private readonly List<Routine> routines = [];

    public int Count => routines.Count(routine => routine.IsRunning);

    internal Routine Start(RoutineOwner owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        routines.Add(routine);
        routine.Resume(clock);
        return routine;
    }

    internal void Run()
    {
        for (var i = 0; i < routines.Count; i++)
        {
            routines[i].ResumeIfDue(clock);
        }

        routines.RemoveAll(static routine => !routine.IsRunning);
    }
}
