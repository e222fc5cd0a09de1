/*
 * Wraps the calls that fill vertex and index buffers, describe their layout and draw them. The
 * order matters: a vertex array is bound first, since it records the attributes and the index
 * buffer that are set after it, and a buffer must be bound before BufferData or FeedAttribute
 * refers to it.
 */
namespace Korvane.Desktop;

// Vertex arrays and their buffers.
internal sealed unsafe partial class OpenGl
{
    public uint GenVertexArray() => Generate("GenVertexArrays");

    public void BindVertexArray(uint array) => ((delegate* unmanaged<uint, void>)Function())(array);

    public void DeleteVertexArray(uint array) => Delete("DeleteVertexArrays", array);

    public uint GenBuffer() => Generate("GenBuffers");

    public void BindBuffer(Gl target, uint buffer) => ((delegate* unmanaged<Gl, uint, void>)Function())(target, buffer);

    public void DeleteBuffer(uint buffer) => Delete("DeleteBuffers", buffer);

    public void BufferData<T>(Gl target, ReadOnlySpan<T> data, Gl usage)
        where T : unmanaged
    {
        fixed (T* first = data)
        {
            // The driver counts in bytes: 3 elements of 12 bytes make 36. The private overload
            // shares this method's name, which is how Function() finds glBufferData.
            BufferData(target, data.Length * sizeof(T), first, usage);
        }
    }

    /// <summary>Feeds a shader's attribute with floats from the bound buffer; stride and offset are in bytes.</summary>
    public void FeedAttribute(int attribute, int floats, int stride, int offset)
    {
        ((delegate* unmanaged<int, void>)Function("EnableVertexAttribArray"))(attribute);
        ((delegate* unmanaged<int, int, Gl, int, int, nint, void>)Function("VertexAttribPointer"))(
            attribute, floats, Gl.Float, 0, stride, offset);
    }

    /// <summary>
    /// With divisor 0 an attribute moves on with each vertex, with 1 with each copy.
    /// </summary>
    public void VertexAttribDivisor(int attribute, int divisor) =>
        ((delegate* unmanaged<int, int, void>)Function())(attribute, divisor);

    /// <summary>
    /// Indices are 16 bits wide, so a mesh can address at most 65,536 vertices. They are read from
    /// the start of the bound index buffer.
    /// </summary>
    public void DrawElementsInstanced(int indices, int copies) =>
        ((delegate* unmanaged<Gl, int, Gl, nint, int, void>)Function())(Gl.Triangles, indices, Gl.UnsignedShort, 0, copies);

    private void BufferData(Gl target, nint bytes, void* data, Gl usage) =>
        ((delegate* unmanaged<Gl, nint, void*, Gl, void>)Function())(target, bytes, data, usage);
}
