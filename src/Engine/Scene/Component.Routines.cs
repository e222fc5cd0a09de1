namespace Korvane.Engine;

public abstract partial class Component
{
    private List<Routine>? _routines;

    /// <summary>
    /// Runs a routine up to its first wait, and from then on as its waits end. It stops when this component's object is
    /// deactivated or destroyed, and does not start on an object that is.
    /// </summary>
    public Routine StartRoutine(IEnumerable<Wait> steps)
    {
        var routine = new Routine(steps);
        if (IsDestroyed || !SceneObject.IsActiveInHierarchy)
        {
            routine.Stop();
            return routine;
        }

        _routines ??= [];
        _routines.RemoveAll(static other => !other.IsRunning);
        _routines.Add(routine);
        App.Current.Routines.Start(routine);
        return routine;
    }

    public void StopAllRoutines()
    {
        _routines?.ForEach(static routine => routine.Stop());
        _routines?.Clear();
    }

    /// <summary>Calls an action after some seconds of game time, unless this component is destroyed by then.</summary>
    public void CallAfter(float seconds, Action action)
    {
        App.Current.Routines.Start(new Routine(Delayed()));

        IEnumerable<Wait> Delayed()
        {
            yield return Wait.Seconds(seconds);
            if (!IsDestroyed)
            {
                action();
            }
        }
    }
}
