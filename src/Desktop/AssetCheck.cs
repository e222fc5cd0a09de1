using System.Xml;

namespace Korvane.Desktop;

/// <summary>Lets a missing or malformed asset stop the start, also one that the game would only ask for much later.</summary>
public sealed class AssetCheck
{
    private readonly Task<Queue<string>> _shaders = Task.Run(ReadFiles);

    /// <summary>Waits until all files have been read, which began on another thread when this check was made.</summary>
    public void AwaitFiles() => _shaders.GetAwaiter().GetResult();

    /// <summary>Tries one more shader on the driver, so that no frame of the loading screen has to wait for them all.</summary>
    public void CompileNextShader(SceneDisplay display)
    {
        if (_shaders.Result.TryDequeue(out string? name))
        {
            display.CheckShader(name);
        }
    }

    /// <summary>Gives the names of the shaders. What a data file says is checked by the builder that loads it.</summary>
    private static Queue<string> ReadFiles()
    {
        var shaders = new Queue<string>();
        foreach (string file in Assets.Index())
        {
            string text = Assets.Text(file);
            string name = Path.GetFileNameWithoutExtension(file);
            if (file.EndsWith(".svg", StringComparison.Ordinal))
            {
                CheckPicture(new Sprite(file, text));
            }
            else if (file == ShaderSource.FileOf(name))
            {
                shaders.Enqueue(name);
            }
        }

        return shaders;
    }

    private static void CheckPicture(Sprite sprite)
    {
        try
        {
            using var reader = XmlReader.Create(new StringReader(sprite.Markup));
            while (reader.Read())
            {
            }
        }
        catch (XmlException exception)
        {
            throw new AssetException(sprite.Name, exception.Message);
        }
    }
}
