namespace Korvane.Desktop;

/// <summary>
/// Gets the world ready while a screen hides it, so that it does not stall when it appears: its textures are painted on
/// worker threads and kept, and its shaders are compiled one in each frame.
/// </summary>
internal sealed class Rehearsal(CameraPainter cameras, TextureStore textures)
{
    /// <summary>The first frames of a run are left alone, so that its first screen comes as early as it can.</summary>
    private const int QuietFrames = 5;

    private readonly HashSet<(string Shader, Blend Blend, int Textures, bool CastsShadow)> _done = [];
    private int _frames;

    public void Advance(Scene scene, Camera camera, Surface frame)
    {
        if (_frames++ < QuietFrames)
        {
            return;
        }

        Renderer? next = null;
        foreach (var renderer in scene.Live<Renderer>())
        {
            if (renderer.Material is { } material && CameraPainter.Sees(camera, renderer) && !Canvas.IsOnScreen(renderer)
                && textures.Request(material)
                && next is null
                && _done.Add((material.Shader, material.Blend, material.Textures.Count, renderer.CastsShadow)))
            {
                next = renderer;
            }
        }

        if (next is not null)
        {
            cameras.Rehearse(scene, camera, frame, next);
        }
    }
}
