namespace Korvane.Engine;

/// <summary>A named movement of a widget.</summary>
/// <param name="Duration">In seconds.</param>
/// <param name="Show">Shows the widget as it is at a time from 0 to the duration.</param>
public sealed record WidgetClip(string Name, float Duration, Action<float> Show);

/// <summary>Plays one of a few clips, once, on game time.</summary>
public sealed class ClipPlayer(params WidgetClip[] clips) : Component
{
    private WidgetClip _clip = clips[0];

    public bool IsPlaying { get; private set; }

    /// <summary>Seconds into the clip that was last played.</summary>
    public float ClipTime { get; set; }

    /// <summary>Starts a clip from its beginning; without a name, the first.</summary>
    public void Play(string? name = null)
    {
        _clip = name is null ? clips[0] : clips.Single(clip => clip.Name == name);
        ClipTime = 0;
        IsPlaying = true;
        Sample();
    }

    /// <summary>Shows the clip at its present time.</summary>
    public void Sample() => _clip.Show(MathF.Min(ClipTime, _clip.Duration));

    /// <summary>Leaves the widget as it was last shown.</summary>
    public void Stop() => IsPlaying = false;

    protected override void Animate()
    {
        if (IsPlaying)
        {
            ClipTime += Time.Delta;
            IsPlaying = ClipTime < _clip.Duration;
            Sample();
        }
    }
}
