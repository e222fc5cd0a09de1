namespace Korvane.Engine;

/// <summary>A change over time. It plays from the moment that it is made and ends early if its target is destroyed.</summary>
public abstract class Tween
{
    private float _elapsed;

    private protected Tween(ISceneMember? target)
    {
        Target = target;
        App.Current.Tweens.Add(this);
    }

    public bool IsActive { get; private set; } = true;

    internal ISceneMember? Target { get; }
    internal abstract float Duration { get; }
    internal bool IsUnscaled { get; set; }
    internal bool IsEndless { get; set; }
    internal Action? Completed { get; set; }

    /// <summary>A sequence plays this tween, so the app does not.</summary>
    internal bool IsAdopted { get; set; }

    internal bool IsOrphaned => Target is { IsDestroyed: true };

    /// <summary>Stops where it stands, without its completion.</summary>
    public void Kill() => IsActive = false;

    internal void Advance(float seconds)
    {
        _elapsed += seconds;
        while (IsActive && _elapsed >= Duration)
        {
            Show(Duration);
            if (IsEndless && Duration > 0)
            {
                _elapsed -= Duration;
                BeginNextLoop();
            }
            else if (IsActive)
            {
                Kill();
                Completed?.Invoke();
            }
        }

        if (IsActive)
        {
            Show(_elapsed);
        }
    }

    internal abstract void Show(float time);

    internal abstract void BeginNextLoop();
}

/// <summary>Settings of any tween, which chain and keep its type.</summary>
public static class TweenSettings
{
    /// <summary>Keeps playing whatever the time scale.</summary>
    public static T Unscaled<T>(this T tween)
        where T : Tween
    {
        tween.IsUnscaled = true;
        return tween;
    }

    public static T OnComplete<T>(this T tween, Action action)
        where T : Tween
    {
        tween.Completed += action;
        return tween;
    }
}
