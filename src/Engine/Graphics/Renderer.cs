using System.Runtime.InteropServices;

namespace Korvane.Engine;

/// <summary>Something drawn as one mesh with one material. Below a screen canvas it takes its place among the widgets.</summary>
public abstract class Renderer : Component
{
    public Material? Material { get; set; }
    public bool CastsShadow { get; set; }

    /// <summary>Below 1, what lies behind a solid mesh in the world shows through it.</summary>
    public float Opacity { get; set; } = 1;

    /// <summary>The uniform <c>_Variation</c>: what sets this renderer apart from others that share its material.</summary>
    public Vector4 Variation { get; init; }

    /// <summary>The matrix that brings the mesh into the world.</summary>
    public virtual Matrix4x4 ObjectToWorld => Transform.LocalToWorld;

    /// <summary>For a skinned mesh, what moves each bone's vertices from the bind pose, within the object.</summary>
    public virtual ReadOnlySpan<Matrix4x4> Bones => default;

    /// <summary>The copies to draw in one call, or none for a single one. A new array is uploaded anew.</summary>
    public MeshInstance[]? Instances { get; set; }

    /// <summary>The mesh as it looks from a viewpoint; none draws nothing.</summary>
    public abstract Mesh? MeshFor(Viewpoint viewpoint);
}

/// <summary>Draws a mesh that looks the same from everywhere.</summary>
public class MeshRenderer : Renderer
{
    public Mesh? Mesh { get; set; }

    public override Mesh? MeshFor(Viewpoint viewpoint) => Mesh;
}

/// <summary>Where the viewer stands, for what has to face it.</summary>
public readonly record struct Viewpoint(Vector3 Position, Quaternion Rotation);

/// <summary>One copy of an instanced mesh: position (xyz) and yaw in radians (w), colour, and values for its shader.</summary>
[StructLayout(LayoutKind.Sequential)]
public record struct MeshInstance(Vector4 Placement, Color Color, Vector4 Extra);
