/*
 * Uploads per-copy data once and feeds it to a mesh as extra vertex attributes. GpuMesh.Draw binds
 * its vertex array, calls Attach, then draws Count copies.
 */
namespace Korvane.Desktop;

/// <summary>The copies of an instanced mesh, on the graphics card.</summary>
internal sealed unsafe class GpuInstances : GpuResource
{
    private readonly OpenGl _gl;
    private readonly uint _buffer;

    public GpuInstances(OpenGl gl, ReadOnlySpan<MeshInstance> instances)
    {
        (_gl, _buffer, Count) = (gl, gl.GenBuffer(), instances.Length);
        Bytes = instances.Length * sizeof(MeshInstance);
        gl.BindBuffer(Gl.ArrayBuffer, _buffer);
        gl.BufferData(Gl.ArrayBuffer, instances, Gl.StaticDraw);
        foreach (var instance in instances)
        {
            // Only origins are gathered, so the box does not allow for the size of the mesh around
            // them.
            Places = Places.Including(instance.Placement.AsVector3());
        }
    }

    public int Count { get; }

    /// <summary>Holds the origin of every copy.</summary>
    public Bounds Places { get; } = Bounds.Empty;

    /// <summary>Feeds the copies to the bound mesh.</summary>
    public void Attach(int firstAttribute)
    {
        _gl.BindBuffer(Gl.ArrayBuffer, _buffer);
        // One attribute for each Vector4, 16 bytes apart: an instance of 32 bytes would fill two,
        // at offsets 0 and 16.
        for (int i = 0; i < sizeof(MeshInstance) / sizeof(Vector4); i++)
        {
            _gl.FeedAttribute(firstAttribute + i, floats: 4, sizeof(MeshInstance), offset: i * sizeof(Vector4));
            // Advances the attribute once per copy; by default it would advance with each vertex.
            _gl.VertexAttribDivisor(firstAttribute + i, 1);
        }
    }

    public override void Dispose() => _gl.DeleteBuffer(_buffer);
}
