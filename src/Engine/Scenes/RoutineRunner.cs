/*
 * Keeps routines in a list: Start runs the first stretch at once, RunFrame resumes those whose
 * wait is over, and RunEndOfFrame drops stopped ones and forces on those waiting for it.
 */
namespace Engine.Scenes;

/// <summary>Resumes waiting routines in the order in which they were started.</summary>
internal sealed class RoutineRunner
{
    private readonly List<Routine> _routines = [];

    public void Start(Routine routine)
    {
        _routines.Add(routine);
        routine.Advance(force: true);
    }

    public void RunFrame()
    {
        // Counted beforehand, so routines started during the pass, already run by Start, are not
        // visited in it.
        for (int i = 0, count = _routines.Count; i < count; i++)
        {
            if (_routines[i].IsRunning)
                _routines[i].Advance(force: false);
        }
    }

    public void RunEndOfFrame()
    {
        _routines.RemoveAll(static routine => !routine.IsRunning);
        for (int i = 0, count = _routines.Count; i < count; i++)
        {
            if (_routines[i] is { IsRunning: true, WaitsForEndOfFrame: true } routine)
                routine.Advance(force: true);
        }
    }
}
