namespace Korvane.Engine;

/// <summary>The one fixed screen that the game sees, origin bottom left, whatever the size of the window.</summary>
public static class Screen
{
    public const int Width = 1080;
    public const int Height = 1920;
    public const float Dpi = 480;

    public static Vector2 Size => new(Width, Height);

    /// <summary>A picture of the frame that was just drawn; call it at the end of a frame.</summary>
    public static Texture2D Capture()
    {
        var picture = new Texture2D(Width, Height);
        App.Current.Device.Display.CopyPixels(null, Rect.Unit, picture);
        return picture;
    }
}

/// <summary>Shows a scene. It reads the scene and never changes it.</summary>
public interface IDisplay
{
    void Draw(Scene scene);

    /// <summary>Copies a part, in fractions, of a render texture (or of the screen, for none) over a whole texture.</summary>
    void CopyPixels(RenderTexture? source, Rect part, Texture2D target);
}
