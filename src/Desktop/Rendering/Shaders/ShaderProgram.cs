using Silk.NET.OpenGL;

namespace Korvane.Desktop;

/// <summary>One compiled variant of a shader, and the uniforms that it turned out to have.</summary>
internal sealed unsafe class ShaderProgram
{
    /// <summary>The texture unit of the shadow map; a material's textures take those below.</summary>
    public const int ShadowUnit = 15;

    private readonly GL _gl;
    private readonly uint _id;
    private readonly Dictionary<string, int> _locations = [];
    private readonly List<(string Name, int Location, UniformType Type, Vector4 Initial)> _numbers = [];
    private readonly List<string> _textures = [];
    private View? _view;

    public ShaderProgram(GL gl, string name, ShaderFeatures features)
    {
        var (vertex, fragment) = ShaderSource.Load(name, features);
        (_gl, _id) = (gl, gl.CreateProgram());
        string log = Compile(ShaderType.VertexShader, vertex) + Compile(ShaderType.FragmentShader, fragment);
        gl.LinkProgram(_id);
        if (gl.GetProgram(_id, ProgramPropertyARB.LinkStatus) == 0)
        {
            throw new AssetException(ShaderSource.FileOf(name), log + gl.GetProgramInfoLog(_id));
        }

        gl.UseProgram(_id);
        for (uint i = 0; i < gl.GetProgram(_id, ProgramPropertyARB.ActiveUniforms); i++)
        {
            Register(gl.GetActiveUniform(_id, i, out _, out var type), type);
        }
    }

    /// <summary>The names of the material's textures, by their unit.</summary>
    public List<string> Textures => _textures;

    public void Use(in View view)
    {
        _gl.UseProgram(_id);
        if (_view == view)
        {
            return;
        }

        _view = view;
        Set("_ViewProjection", [view.ViewProjection]);
        Set("_WorldToShadow", [view.WorldToShadow ?? default]);
        Set("_CameraPosition", view.Viewpoint.Position);
        Set("_CameraRight", view.Viewpoint.Rotation.Rotate(Vector3.UnitX));
        Set("_CameraUp", view.Viewpoint.Rotation.Rotate(Vector3.UnitY));
        Set("_ToSun", view.Lighting.ToSun);
        Set("_SunColor", view.Lighting.Sun);
        Set("_SkyColor", view.Lighting.Sky);
        Set("_GroundColor", view.Lighting.Ground);
    }

    /// <summary>Sets every number to the material's value, or back to its initialiser.</summary>
    public void Set(Material? material, float groupAlpha)
    {
        foreach (var (name, location, type, initial) in _numbers)
        {
            if (type == UniformType.FloatVec4)
            {
                _gl.Uniform4(location, material?.Vectors.GetValueOrDefault(name, initial) ?? initial);
                continue;
            }

            _gl.Uniform1(location, name switch
            {
                "_Time" => Time.Now,
                "_GroupAlpha" => groupAlpha,
                _ => material?.Floats.GetValueOrDefault(name, initial.X) ?? initial.X,
            });
        }
    }

    public void Set(string name, ReadOnlySpan<Matrix4x4> matrices)
    {
        fixed (Matrix4x4* first = matrices)
        {
            _gl.UniformMatrix4(_locations.GetValueOrDefault(name, -1), (uint)matrices.Length, false, (float*)first);
        }
    }

    public void Set(string name, Vector4 value) => _gl.Uniform4(_locations.GetValueOrDefault(name, -1), value);

    private void Set(string name, Vector3 value) => _gl.Uniform3(_locations.GetValueOrDefault(name, -1), value);

    private void Register(string name, UniformType type)
    {
        int location = _locations[name] = _gl.GetUniformLocation(_id, name);
        switch (type)
        {
            case UniformType.Float or UniformType.FloatVec4:
                Vector4 initial = default;
                _gl.GetUniform(_id, location, (float*)&initial);
                _numbers.Add((name, location, type, initial));
                break;
            case UniformType.Sampler2D:
                _gl.Uniform1(location, _textures.Count);
                _textures.Add(name);
                break;
            case UniformType.Sampler2DShadow:
                _gl.Uniform1(location, ShadowUnit);
                break;
        }
    }

    private string Compile(ShaderType stage, string source)
    {
        uint shader = _gl.CreateShader(stage);
        _gl.ShaderSource(shader, source);
        _gl.CompileShader(shader);
        _gl.AttachShader(_id, shader);
        string log = _gl.GetShaderInfoLog(shader);
        _gl.DeleteShader(shader);
        return log;
    }
}
