namespace Korvane.Engine;

/// <summary>The clips that are playing, and the pose, which is worked out only when somebody reads the bones.</summary>
public sealed partial class Animator
{
    /// <summary>Seconds of cross-fade when a looping state's parameter picks another clip.</summary>
    private const float ChoiceFade = 0.5f;

    private const float SlowestPace = 0.35f;
    private const float FastestPace = 1.8f;

    private readonly Pose _pose = new(skeleton.Count);
    private readonly Pose _layerPose = new(skeleton.Count);
    private readonly Matrix4x4[] _bones = new Matrix4x4[skeleton.Count];

    // Oldest first; each fades in over the blend of those before it.
    private readonly List<Layer> _layers = new(4);
    private bool _isPosed;

    /// <summary>For each bone, what moves its vertices from the bind pose, within this object.</summary>
    public ReadOnlySpan<Matrix4x4> Bones
    {
        get
        {
            if (!_isPosed)
            {
                BlendLayers();
                Hold(_pose);
            }

            return _bones;
        }
    }

    private Layer Newest => _layers.Count > 0 ? _layers[^1] : FadeIn(State, 0);

    /// <summary>Shows a pose in place of the clips until the animator next advances; a disabled one keeps it.</summary>
    public void Hold(Pose pose)
    {
        Skeleton.Skin(pose, _bones);
        _isPosed = true;
    }

    private Layer FadeIn(AnimatorState state, float fade)
    {
        var clip = state.ClipFor(this);

        // From one gait to another the legs stay in step.
        bool keepsStep = clip.GroundSpeed > 0 && _layers.Count > 0 && Clip.GroundSpeed > 0;
        _layers.Add(new Layer(state, clip, fade) { Time = keepsStep ? Newest.Time / Clip.Duration * clip.Duration : 0 });
        return _layers[^1];
    }

    private void AdvanceLayers()
    {
        float before = Newest.Time;
        for (int i = _layers.Count - 1; i >= 0; i--)
        {
            var layer = _layers[i];
            _layers[i] = layer with { Time = layer.Time + Time.Delta * PaceOf(layer.Clip), Age = layer.Age + Time.Delta };
            if (_layers[i].Weight >= 1)
            {
                _layers.RemoveRange(0, i);
                break;
            }
        }

        _isPosed = false;
        foreach (var (time, name) in Clip.Events)
        {
            if (before <= time && time < Newest.Time)
            {
                EventRaised?.Invoke(name);
            }
        }
    }

    private float PaceOf(AnimationClip clip) =>
        clip.GroundSpeed > 0 ? Math.Clamp(Velocity.Length() / clip.GroundSpeed, SlowestPace, FastestPace) : 1;

    private void BlendLayers()
    {
        Sample(_layers.Count > 1 ? _layers[0] : Newest, _pose);
        for (int i = 1; i < _layers.Count; i++)
        {
            Sample(_layers[i], _layerPose);
            _pose.BlendTowards(_layerPose, _layers[i].Weight);
        }
    }

    private void Sample(Layer layer, Pose pose)
    {
        var clip = layer.Clip;
        float shift = layer.State.ShiftedBy is { } parameter ? GetFloat(parameter) * clip.Duration : 0;
        clip.Sample(clip.Loops ? (layer.Time + shift) % clip.Duration : MathF.Min(layer.Time, clip.Duration), pose);
    }

    /// <summary>A state that is playing, and how far it has faded in.</summary>
    private readonly record struct Layer(AnimatorState State, AnimationClip Clip, float Fade)
    {
        public float Time { get; init; }
        public float Age { get; init; }
        public float Weight => Age >= Fade ? 1 : Ease.InOutSine.At(Age / Fade);
    }
}
