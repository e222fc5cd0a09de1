/*
 * Links a shader's two stages into a program, then asks which uniforms are active and sorts them
 * by type. Use makes the program current and has to come before the Set methods, whose values go
 * to whichever program is current. Values stay in a program between draws, so an unchanged view
 * can be skipped, but a material's numbers must all be written anew.
 */
namespace Korvane.Desktop;

/// <summary>One compiled variant of a shader, and the uniforms that it turned out to have.</summary>
internal sealed class ShaderProgram
{
    /// <summary>The texture unit of the shadow map; a material's textures take those below.</summary>
    public const int ShadowUnit = 15;

    private readonly OpenGl _gl;
    private readonly uint _id;
    private readonly Dictionary<string, int> _locations = [];
    private readonly List<(string Name, int Location, Gl Type, Vector4 Initial)> _numbers = [];
    private readonly List<string> _textures = [];
    private View? _view;

    public ShaderProgram(OpenGl gl, string name, ShaderFeatures features)
    {
        var (vertex, fragment) = ShaderSource.Load(name, features);
        (_gl, _id) = (gl, gl.CreateProgram());
        string log = gl.CompileShader(_id, Gl.VertexShader, vertex)
            + gl.CompileShader(_id, Gl.FragmentShader, fragment)
            + gl.LinkProgram(_id);
        if (gl.GetProgram(_id, Gl.LinkStatus) == 0)
        {
            throw new AssetException(ShaderSource.FileOf(name), log);
        }

        // Register sets sampler units, and OpenGL writes uniforms only to the program in use.
        gl.UseProgram(_id);
        for (int i = 0; i < gl.GetProgram(_id, Gl.ActiveUniforms); i++)
        {
            var (uniform, type, location) = gl.GetActiveUniform(_id, i);
            Register(uniform, type, location);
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
        // A view without a shadow matrix sends zeros, so that an earlier view's matrix does not
        // linger.
        Set("_WorldToShadow", [view.WorldToShadow ?? default]);
        Set("_CameraPosition", view.Viewpoint.Position);
        Set("_ToSun", view.Lighting.ToSun);
        Set("_SunColor", view.Lighting.Sun);
        Set("_SkyColor", view.Lighting.Sky);
        Set("_GroundColor", view.Lighting.Ground);
    }

    /// <summary>Sets every number to the material's value, or back to its initialiser.</summary>
    public void Set(Material? material, float groupAlpha)
    {
        // Only float and vec4 uniforms are listed here; those of other types, such as matrices,
        // keep what Use gave them.
        foreach (var (name, location, type, initial) in _numbers)
        {
            if (type == Gl.FloatVec4)
            {
                _gl.Uniform(location, material?.Vectors.GetValueOrDefault(name, initial) ?? initial);
                continue;
            }

            // The first two are filled in whatever the material says; a float that it lacks falls
            // back to the initialiser, kept in X.
            _gl.Uniform(location, name switch
            {
                "_Time" => Time.Now,
                "_GroupAlpha" => groupAlpha,
                _ => material?.Floats.GetValueOrDefault(name, initial.X) ?? initial.X,
            });
        }
    }

    /// <summary>
    /// A name that the program lacks gives location -1, which OpenGL ignores, so callers need not
    /// know which uniforms a variant has.
    /// </summary>
    public void Set(string name, ReadOnlySpan<Matrix4x4> matrices) =>
        _gl.Uniform(_locations.GetValueOrDefault(name, -1), matrices);

    public void Set(string name, Vector4 value) => _gl.Uniform(_locations.GetValueOrDefault(name, -1), value);

    public void Delete() => _gl.DeleteProgram(_id);

    private void Set(string name, Vector3 value) => _gl.Uniform(_locations.GetValueOrDefault(name, -1), value);

    private void Register(string name, Gl type, int location)
    {
        _locations[name] = location;
        switch (type)
        {
            case Gl.Float or Gl.FloatVec4:
                // Read before anything has set it, this is the initialiser from the GLSL, or zero
                // without one.
                _numbers.Add((name, location, type, _gl.GetUniform(_id, location)));
                break;
            case Gl.Sampler2D:
                // Count before Add is the new name's index: the first sampler gets unit 0, the
                // second unit 1, in step with Textures.
                _gl.Uniform(location, _textures.Count);
                _textures.Add(name);
                break;
            case Gl.Sampler2DShadow:
                _gl.Uniform(location, ShadowUnit);
                break;
        }
    }
}
