using Korvane.Desktop;
using Microsoft.Extensions.Time.Testing;
using SkiaSharp;

namespace Korvane.Playtest;

/// <summary>What a chapter works with: a stage or a game to step, and a camera. Nothing is drawn until a picture is taken.</summary>
public sealed class Tour(SceneDisplay display, string pathPrefix, VerbRun run) : IDisplay, IDisposable
{
    private const int FrameRate = 60;
    private const int SheetColumns = 4;

    private Action _step = () => throw new InvalidOperationException("The chapter has not set a stage or started a game.");

    public int Pictures { get; private set; }

    /// <summary>Starts an app with nothing in it but what a builder makes, and plays its first frame.</summary>
    public App Stage(Action build)
    {
        var clock = new FakeTimeProvider();
        var app = new App(StageDevice.Create(clock, run.Seed, this), beforeFirstScene: () => { }, build);
        app.Faulted += run.Fault;
        _step = () =>
        {
            clock.Advance(TimeSpan.FromSeconds(1.0 / FrameRate));
            app.Step();
        };
        _step();
        return app;
    }

    /// <summary>Lets time pass on the stage or in the game that was started last.</summary>
    public void Wait(float seconds)
    {
        for (int frame = 0; frame < Maths.Round(seconds * FrameRate); frame++)
        {
            _step();
        }
    }

    /// <summary>Saves the scene as it stands.</summary>
    public void Picture(string name)
    {
        using var picture = Photograph();
        Save(name, picture);
    }

    /// <summary>Saves frames some seconds apart side by side, whole or cropped to a part given in screen pixels.</summary>
    public void Sheet(string name, int frames, float secondsApart, Rect? crop = null)
    {
        var part = crop ?? new Rect(Vector2.Zero, Screen.Size);
        float density = (float)display.Size.Height / Screen.Height;
        var source = SKRect.Create(part.X * density, (Screen.Height - part.YMax) * density, part.Width * density, part.Height * density);
        var (width, height, columns) = ((int)source.Width, (int)source.Height, Math.Min(frames, SheetColumns));
        using var sheet = SKSurface.Create(new SKImageInfo(width * columns, height * ((frames - 1) / columns + 1)));
        for (int i = 0; i < frames; i++)
        {
            Wait(i == 0 ? 0 : secondsApart);
            using var frame = Photograph();
            sheet.Canvas.DrawImage(frame, source, SKRect.Create(i % columns * width, i / columns * height, width, height), SKSamplingOptions.Default);
        }

        using var picture = sheet.Snapshot();
        Save(name, picture);
    }

    void IDisplay.Draw(Scene scene) { }

    void IDisplay.CopyPixels(RenderTexture? source, Rect part, Texture2D target)
    {
        display.Draw(App.Current.Scene);
        display.CopyPixels(source, part, target);
    }

    public void Dispose() { }

    private SKImage Photograph()
    {
        display.Draw(App.Current.Scene);
        return display.Photograph();
    }

    private void Save(string name, SKImage picture)
    {
        using var png = picture.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes($"{pathPrefix}-{name}.png", png.AsSpan());
        run.Progress($"{pathPrefix}-{name}.png");
        Pictures++;
    }
}
