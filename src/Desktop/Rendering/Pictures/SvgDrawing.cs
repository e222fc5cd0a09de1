using SkiaSharp;
using Svg.Skia;
using Svg.Skia.TypefaceProviders;

namespace Korvane.Desktop;

/// <summary>The SVG of a sprite, parsed when it is first painted.</summary>
internal sealed class SvgDrawing(Sprite sprite) : Drawing
{
    private readonly Lazy<SKPicture> _picture = new(() => Parse(sprite));

    public override Vector2 Size => sprite.Size;

    /// <summary>Spares the first painting the wait. What fails here fails again there, and is reported.</summary>
    public void ParseAhead() => _ = _picture.Value;

    protected override void Paint(SKCanvas canvas)
    {
        var picture = _picture.Value;
        canvas.Scale(Size.X / picture.CullRect.Width, Size.Y / picture.CullRect.Height);
        canvas.DrawPicture(picture);
    }

    private static SKPicture Parse(Sprite sprite)
    {
        try
        {
            using var svg = new SKSvg();
            svg.Settings.TypefaceProviders = [new OwnTypefaces()];
            var parsed = svg.FromSvg(sprite.Markup) ?? throw new FormatException("it draws nothing");

            // A recording of its own lets the far larger document go.
            using var recorder = new SKPictureRecorder();
            parsed.Playback(recorder.BeginRecording(parsed.CullRect));
            return recorder.EndRecording();
        }
        catch (Exception exception)
        {
            throw new AssetException(sprite.Name, exception.Message);
        }
    }

    /// <summary>Sets heavy or slanted text in the display face and all other text in the body face.</summary>
    private sealed class OwnTypefaces : ITypefaceProvider
    {
        public SKTypeface FromFamilyName(
            string family, SKFontStyleWeight weight, SKFontStyleWidth width, SKFontStyleSlant slant) =>
            Fonts.Of(weight >= SKFontStyleWeight.Bold || slant != SKFontStyleSlant.Upright ? Typeface.Display : Typeface.Body)
                .Typeface;
    }
}
