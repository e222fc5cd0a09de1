using Silk.NET.OpenGL;

namespace Korvane.Desktop;

/// <summary>The copies of an instanced mesh, on the graphics card.</summary>
internal sealed unsafe class GpuInstances : GpuResource
{
    private readonly GL _gl;
    private readonly uint _buffer;

    public GpuInstances(GL gl, ReadOnlySpan<MeshInstance> instances)
    {
        (_gl, _buffer, Count) = (gl, gl.GenBuffer(), (uint)instances.Length);
        Bytes = instances.Length * sizeof(MeshInstance);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _buffer);
        gl.BufferData(BufferTargetARB.ArrayBuffer, instances, BufferUsageARB.StaticDraw);
        foreach (var instance in instances)
        {
            Places = Places.Including(instance.Placement.AsVector3());
        }
    }

    public uint Count { get; }

    /// <summary>Holds the origin of every copy.</summary>
    public Bounds Places { get; } = Bounds.Empty;

    /// <summary>Feeds the copies to the bound mesh.</summary>
    public void Attach(uint firstAttribute)
    {
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _buffer);
        for (uint i = 0; i < sizeof(MeshInstance) / sizeof(Vector4); i++)
        {
            _gl.EnableVertexAttribArray(firstAttribute + i);
            _gl.VertexAttribPointer(
                firstAttribute + i, 4, GLEnum.Float, false, (uint)sizeof(MeshInstance), (void*)(i * sizeof(Vector4)));
            _gl.VertexAttribDivisor(firstAttribute + i, 1);
        }
    }

    public override void Dispose() => _gl.DeleteBuffer(_buffer);
}
