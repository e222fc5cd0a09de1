/*
 * Mirrors a Mesh in OpenGL buffers and draws it, once or as many copies. The constructor records
 * the vertex layout in a vertex array while the buffers are still empty. Follow must come before
 * the first Draw, as it fills the buffers and sets the index count; later calls upload only when
 * the mesh's version differs.
 */
namespace Korvane.Desktop;

/// <summary>A mesh on the graphics card, uploaded again whenever it has changed.</summary>
internal sealed unsafe class GpuMesh : GpuResource
{
    /// <summary>The floats in each member of a <see cref="Vertex"/>, in the order of the shaders' attributes.</summary>
    private static readonly int[] Attributes = [3, 3, 2, 4, 4, 4, 4];

    private readonly OpenGl _gl;
    private readonly uint _array;
    private readonly uint _vertices;
    private readonly uint _indices;
    private int _indexCount;
    /// <summary>
    /// Negative until the first upload, which Follow also uses to choose the buffer usage.
    /// </summary>
    private int _version = -1;

    public GpuMesh(OpenGl gl)
    {
        (_gl, _array, _vertices, _indices) = (gl, gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        gl.BindVertexArray(_array);
        gl.BindBuffer(Gl.ArrayBuffer, _vertices);
        // The vertex array remembers this binding, so it must be bound first. That is why Follow
        // can upload indices after binding only the array, yet has to bind the vertex buffer
        // again.
        gl.BindBuffer(Gl.ElementArrayBuffer, _indices);
        int offset = 0;
        // The offset grows by the floats just passed: 0, 12, 24, 32, 48, 64, 80 bytes, 96 in
        // total. The table must match the layout of Vertex.
        for (int i = 0; i < Attributes.Length; offset += Attributes[i++] * sizeof(float))
        {
            gl.FeedAttribute(i, Attributes[i], sizeof(Vertex), offset);
        }
    }

    public Bounds Bounds { get; private set; }
    public bool IsCoarse { get; private set; }

    public GpuMesh Follow(Mesh mesh)
    {
        if (_version == mesh.Version)
        {
            return this;
        }

        // Read before the version is overwritten: a first upload is expected to last, while a mesh
        // that has changed is likely to change again.
        var usage = _version < 0 ? Gl.StaticDraw : Gl.StreamDraw;
        (_version, _indexCount, Bounds) = (mesh.Version, mesh.Indices.Length, Bounds.Empty);
        IsCoarse = mesh.IsCoarse;
        Bytes = mesh.Vertices.Length * sizeof(Vertex);
        foreach (ref readonly var vertex in mesh.Vertices)
        {
            Bounds = Bounds.Including(vertex.Position);
        }

        _gl.BindVertexArray(_array);
        _gl.BindBuffer(Gl.ArrayBuffer, _vertices);
        _gl.BufferData(Gl.ArrayBuffer, mesh.Vertices, usage);
        _gl.BufferData(Gl.ElementArrayBuffer, mesh.Indices, usage);
        return this;
    }

    public void Draw(GpuInstances? instances = null)
    {
        _gl.BindVertexArray(_array);
        // Copies take the attributes from 7 on, right after the vertex's own 0 to 6. This needs
        // the array bound above, which records them.
        instances?.Attach(firstAttribute: Attributes.Length);
        _gl.DrawElementsInstanced(_indexCount, instances?.Count ?? 1);
    }

    public override void Dispose()
    {
        _gl.DeleteVertexArray(_array);
        _gl.DeleteBuffer(_vertices);
        _gl.DeleteBuffer(_indices);
    }
}
