namespace Korvane.Engine;

/// <summary>Resumes an app's routines in the order in which they were started.</summary>
internal sealed class RoutineScheduler
{
    private readonly List<Routine> _routines = [];

    public void Start(Routine routine)
    {
        _routines.Add(routine);
        routine.Begin(App.Current.Clock);
    }

    public void Resume(ResumePoint point)
    {
        var clock = App.Current.Clock;
        int count = _routines.Count;
        for (int i = 0; i < count; i++)
        {
            _routines[i].Resume(point, clock);
        }

        _routines.RemoveAll(static routine => !routine.IsRunning);
    }
}
