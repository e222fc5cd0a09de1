/*
 * Builds the panel with a video of another game, and the menu tile that goes with it. Build makes
 * the hidden page, gives its parts to a CrossPromotionPanel and wires the play and close buttons
 * to that panel, while BuildEntry adds a tile to a menu that exists already.
 */
using Korvane.Sdk;

namespace Korvane.Game;

/// <summary>Builds the panel that shows another game of the publisher.</summary>
public static class CrossPromotionBuilder
{
    /// <summary>
    /// The same 16:9 shape as the 800 by 450 picture that shows it, so nothing is stretched.
    /// </summary>
    private const int VideoWidth = 640;
    private const int VideoHeight = 360;
    private const float EntrySize = 176;

    public static CrossPromotionPanel Build()
    {
        var canvas = Canvas.OnScreen("Cross promotion", ServiceLayers.CrossPromotion);
        var page = canvas.Box("Page").Inset().Hidden();
        page.Add(new Modal());
        var window = page.Popup("More games", 960, 1010, Tone.Advert);
        var screen = window.Block(Palette.Ink, 824, 474, 20).Top(0, 130);
        var play = window.Button("", Tone.Go, 620, 160).Bottom(0, 72);
        // The panel and its player sit on the canvas, not on the page, so hiding the page does not
        // hide them too.
        var panel = canvas.Add(new CrossPromotionPanel
        {
            Player = canvas.Add(new VideoPlayer(VideoWidth, VideoHeight)),
            Image = screen.Box("Video", 800, 450).Add(new RawImage()),
            HeadlineText = window.Heading("", 56, 820).Top(0, 650),
            ButtonText = play.Caption,
            CrossPromoGO = page.SceneObject,
        });
        play.Clicked += panel.OnPlayClick;
        window.CloseButton().Clicked += panel.Hide;
        return panel;
    }

    public static CrossPromotionEntry BuildEntry(ISceneMember menu)
    {
        var entry = menu.Box("More games", EntrySize, EntrySize);
        return entry.Add(new CrossPromotionEntry { button = entry.TileButton("More", "video", Tone.Advert, EntrySize) });
    }
}
