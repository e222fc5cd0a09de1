namespace Korvane.Desktop;

/// <summary>Compiles each variant of a shader when it is first drawn with.</summary>
internal sealed class ShaderLibrary(OpenGl gl)
{
    private readonly Dictionary<(string, ShaderFeatures), ShaderProgram?> _programs = [];

    /// <summary>A shader that does not compile is reported once and draws nothing.</summary>
    public ShaderProgram? Find(string name, ShaderFeatures features)
    {
        if (_programs.TryGetValue((name, features), out var program))
        {
            return program;
        }

        try
        {
            program = new ShaderProgram(gl, name, features);
        }
        catch (AssetException exception)
        {
            App.Current.ReportFault(exception);
        }

        return _programs[(name, features)] = program;
    }
}
