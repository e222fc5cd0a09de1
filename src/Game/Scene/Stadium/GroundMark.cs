namespace Korvane.Game;

/// <summary>A picture that lies on the turf straight below its object, however that turns or rises.</summary>
internal sealed class GroundMark : MeshRenderer
{
    private const float Height = 0.03f;

    /// <summary>Shown only while the sun casts no shadows.</summary>
    public bool StandsInForShadow { get; init; }

    /// <summary>Radians a second.</summary>
    public float Spin { get; init; }

    public override Matrix4x4 ObjectToWorld =>
        Matrix4x4.CreateRotationY(Time.Now * Spin) * Matrix4x4.CreateTranslation(Transform.Position with { Y = Height });

    public override Mesh? MeshFor(Viewpoint viewpoint) =>
        StandsInForShadow && App.Current.Scene.Live<Light>() is [{ CastsShadows: true }, ..] ? null : Mesh;
}
