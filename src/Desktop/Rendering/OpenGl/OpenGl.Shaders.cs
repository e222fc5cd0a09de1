/*
 * Builds shader programs, asks what uniforms they have and sets them. A program is created, given
 * its stages by CompileShader, joined by LinkProgram and then put to use; uniforms are set on the
 * program in use, at locations that exist only after linking. Compiling and linking return the
 * driver's log and do not throw on a failure; GetProgram with LinkStatus tells whether linking
 * worked.
 */
using System.Text;

namespace Korvane.Desktop;

// Shader programs and their uniforms.
internal sealed unsafe partial class OpenGl
{
    /// <summary>Bytes; what the driver has to say beyond this is cut off.</summary>
    private const int LongestText = 4096;

    public uint CreateProgram() => ((delegate* unmanaged<uint>)Function())();

    /// <summary>Adds one stage to a program, and gives the compiler's complaints.</summary>
    public string CompileShader(uint program, Gl stage, string source)
    {
        uint shader = ((delegate* unmanaged<Gl, uint>)Function("CreateShader"))(stage);
        // No lengths are passed to ShaderSource, so the driver reads up to the terminating zero
        // that Terminated adds.
        fixed (byte* text = Terminated(source))
        {
            ((delegate* unmanaged<uint, int, byte**, int*, void>)Function("ShaderSource"))(shader, 1, &text, null);
        }

        ((delegate* unmanaged<uint, void>)Function())(shader);
        ((delegate* unmanaged<uint, uint, void>)Function("AttachShader"))(program, shader);
        // The log must be read before the shader is deleted. Deletion only marks the shader while
        // it is attached, so the program can still link with it.
        string log = ReadLog("GetShaderInfoLog", shader);
        ((delegate* unmanaged<uint, void>)Function("DeleteShader"))(shader);
        return log;
    }

    /// <summary>Gives the linker's complaints.</summary>
    public string LinkProgram(uint program)
    {
        ((delegate* unmanaged<uint, void>)Function())(program);
        return ReadLog("GetProgramInfoLog", program);
    }

    public void UseProgram(uint program) => ((delegate* unmanaged<uint, void>)Function())(program);

    public void DeleteProgram(uint program) => ((delegate* unmanaged<uint, void>)Function())(program);

    public int GetProgram(uint program, Gl property)
    {
        int value;
        ((delegate* unmanaged<uint, Gl, int*, void>)Function("GetProgramiv"))(program, property, &value);
        return value;
    }

    /// <summary>
    /// The index runs from 0 to one below the ActiveUniforms count. OpenGL reports an array under
    /// its first element, such as "name[0]".
    /// </summary>
    public (string Name, Gl Type, int Location) GetActiveUniform(uint program, int index)
    {
        byte* name = stackalloc byte[LongestText];
        int length, count;
        Gl type;
        ((delegate* unmanaged<uint, int, int, int*, int*, Gl*, byte*, void>)Function())(
            program, index, LongestText, &length, &count, &type, name);
        // The driver ended the name with a zero, so the same bytes can be passed straight back.
        int location = ((delegate* unmanaged<uint, byte*, int>)Function("GetUniformLocation"))(program, name);
        return (Encoding.UTF8.GetString(name, length), type, location);
    }

    /// <summary>The value of a uniform of up to four floats.</summary>
    public Vector4 GetUniform(uint program, int location)
    {
        // The driver writes only as many floats as the uniform has, so the rest stay zero: a
        // single float 2 gives (2, 0, 0, 0).
        Vector4 value = default;
        ((delegate* unmanaged<uint, int, void*, void>)Function("GetUniformfv"))(program, location, &value);
        return value;
    }

    public void Uniform(int location, int value) => ((delegate* unmanaged<int, int, void>)Function("Uniform1i"))(location, value);

    public void Uniform(int location, float value) => Uniform("Uniform1fv", location, &value);

    public void Uniform(int location, Vector3 value) => Uniform("Uniform3fv", location, &value);

    public void Uniform(int location, Vector4 value) => Uniform("Uniform4fv", location, &value);

    /// <summary>
    /// The 0 passed is "do not transpose". Matrix4x4 lies in memory row by row and OpenGL reads
    /// column by column, so the shader sees the transpose, which suits matrix times column vector.
    /// Several matrices fill an array.
    /// </summary>
    public void Uniform(int location, ReadOnlySpan<Matrix4x4> matrices)
    {
        fixed (Matrix4x4* first = matrices)
        {
            ((delegate* unmanaged<int, int, int, void*, void>)Function("UniformMatrix4fv"))(location, matrices.Length, 0, first);
        }
    }

    private static byte[] Terminated(string text) => Encoding.UTF8.GetBytes(text + '\0');

    private void Uniform(string function, int location, void* value) =>
        ((delegate* unmanaged<int, int, void*, void>)Function(function))(location, 1, value);

    private string ReadLog(string function, uint id)
    {
        byte* text = stackalloc byte[LongestText];
        // Stays 0 if the driver writes nothing, which gives an empty text. The length leaves out
        // the terminating zero.
        int length = 0;
        ((delegate* unmanaged<uint, int, int*, byte*, void>)Function(function))(id, LongestText, &length, text);
        return Encoding.UTF8.GetString(text, length);
    }
}
