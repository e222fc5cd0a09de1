namespace Korvane.Engine;

/// <summary>Draws the way that its object has lately come, starting at the object. Switching it off wipes the trail.</summary>
public sealed class TrailRenderer : StripRenderer
{
    /// <summary>World units that the object moves before the trail gets another point.</summary>
    private const float Spacing = 0.05f;

    private readonly List<Vector3> _points = [];
    private readonly List<float> _times = [];

    /// <summary>How long a point of the trail lasts.</summary>
    public required float Seconds { get; init; }

    public override Mesh? MeshFor(Viewpoint viewpoint) => Strip(_points, viewpoint);

    protected override void OnDisable()
    {
        _points.Clear();
        _times.Clear();
    }

    protected override void LateUpdate()
    {
        while (_times.Count > 0 && Time.Now - _times[^1] > Seconds)
        {
            _points.RemoveAt(_points.Count - 1);
            _times.RemoveAt(_times.Count - 1);
        }

        if (_points.Count == 0 || Vector3.Distance(_points[0], Transform.Position) > Spacing)
        {
            _points.Insert(0, Transform.Position);
            _times.Insert(0, Time.Now);
        }
    }
}
