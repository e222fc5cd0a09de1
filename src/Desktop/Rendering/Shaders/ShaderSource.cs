/*
 * Builds the GLSL of both stages from one file, cut at its #vertex and #fragment lines into a
 * shared head and two bodies. Load puts the version first, as GLSL demands, then the defines of
 * the chosen features, the common include, the head and the stage's body, with includes expanded.
 */
using System.Text.RegularExpressions;

namespace Korvane.Desktop;

/// <summary>The ways in which one shader file is compiled; each is a define of its name in capitals.</summary>
[Flags]
internal enum ShaderFeatures
{
    None = 0,
    Skinned = 1,
    Instanced = 2,
    Textured = 4,
    Shadows = 8,

    /// <summary>Draws into the shadow map, without the fragment section.</summary>
    DepthOnly = 16,
    Coarse = 32,
}

/// <summary>Turns a file of <c>assets/shaders</c> into the GLSL of its two stages.</summary>
internal static partial class ShaderSource
{
    private const string NoFragments = "#version 330 core\nvoid main() {}";

    /// <summary>
    /// The fragment section has to define shade(). Scaling all four channels fades premultiplied
    /// colour evenly: (0.5, 0, 0, 0.5) at a group alpha of 0.5 gives (0.25, 0, 0, 0.25).
    /// </summary>
    private const string FragmentMain = """
        uniform float _GroupAlpha;
        out vec4 fragmentColor;
        void main() { fragmentColor = shade() * _GroupAlpha; }
        """;

    public static string FileOf(string name) => $"shaders/{name}.glsl";

    public static (string Vertex, string Fragment) Load(string name, ShaderFeatures features)
    {
        if (Section().Split(Assets.Text(FileOf(name))) is not [var head, var vertex, var fragment])
        {
            throw new AssetException(FileOf(name), "it needs a #vertex section and then a #fragment section");
        }

        // Skinned | Textured gives SKINNED and TEXTURED; None has no bit to match and drops out.
        string defines = string.Concat(Enum.GetValues<ShaderFeatures>()
            .Where(feature => (features & feature) != 0)
            .Select(feature => $"#define {feature.ToString().ToUpperInvariant()}\n"));
        string Stage(string stage, string body) =>
            $"#version 330 core\n#define {stage}\n{defines}{Expand($"#include \"common\"\n{head}{body}", [])}";

        return (
            Stage("VERTEX", vertex),
            features.HasFlag(ShaderFeatures.DepthOnly) ? NoFragments : Stage("FRAGMENT", fragment + FragmentMain));
    }

    /// <summary>
    /// Each stage starts with an empty set, shared down the recursion. A name is added before its
    /// file is expanded, so a repeated or circular include becomes empty text instead of looping.
    /// </summary>
    private static string Expand(string source, HashSet<string> included) => Include().Replace(source, match =>
        included.Add(match.Groups[1].Value) ? Expand(Assets.Text(FileOf($"include/{match.Groups[1].Value}")), included) : "");

    [GeneratedRegex(@"^#(?:vertex|fragment)\s*$", RegexOptions.Multiline)]
    private static partial Regex Section();

    [GeneratedRegex("""^#include "([\w-]+)(?:\.glsl)?" *""", RegexOptions.Multiline)]
    private static partial Regex Include();
}
