using Korvane.Desktop;
using SkiaSharp;

namespace Korvane.Playtest;

/// <summary>What a chapter works with: a stage or a game to step, and a camera. Only a picture draws anything.</summary>
public sealed class Tour(SceneDisplay display, string pathPrefix, VerbRun run) : IDisplay, IDisposable
{
    private const int SheetColumns = 4;

    private readonly List<AppDriver> _drivers = [];

    public int Pictures { get; private set; }

    /// <summary>Starts an app with nothing in it but what a builder makes, and plays its first frame.</summary>
    public AppDriver Stage(Action build)
    {
        _drivers.Add(new AppDriver(build, Complete(new GameSetup())));
        _drivers[^1].Step();
        return _drivers[^1];
    }

    /// <summary>Starts the real game, at its loading screen.</summary>
    public GameDriver Game(GameSetup? setup = null)
    {
        var game = new GameDriver(Complete(setup ?? new GameSetup()));
        _drivers.Add(game);
        game.Step();
        return game;
    }

    /// <summary>Lets time pass on the stage or in the game that was started last.</summary>
    public void Wait(float seconds) => _drivers[^1].RunFor(seconds);

    /// <summary>Moves the pointer into a corner, so that no button lightens under it.</summary>
    public void ParkPointer() => _drivers[^1].Point(Vector2.Zero, down: false);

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
        var source = SKRect.Create(
            part.X * density, (Screen.Height - part.YMax) * density, part.Width * density, part.Height * density);
        var (width, height, columns) = ((int)source.Width, (int)source.Height, Math.Min(frames, SheetColumns));
        using var sheet = SKSurface.Create(new SKImageInfo(width * columns, height * ((frames - 1) / columns + 1)));
        for (int i = 0; i < frames; i++)
        {
            Wait(i == 0 ? 0 : secondsApart);
            using var frame = Photograph();
            var cell = SKRect.Create(i % columns * width, i / columns * height, width, height);
            sheet.Canvas.DrawImage(frame, source, cell, SKSamplingOptions.Default);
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

    public void Dispose() => _drivers.ForEach(driver => driver.Dispose());

    private GameSetup Complete(GameSetup setup) => setup with
    {
        Seed = setup.Seed + run.Seed - 1,
        Remote = run.Overrides.UnionBy(setup.Remote, entry => entry.Key).ToDictionary(),
        Display = this,
    };

    private SKImage Photograph()
    {
        _drivers.Find(driver => driver.App == App.Current)!.Run(() => display.Draw(App.Current.Scene));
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
