/*
 * Lays the shared widgets and icons out on plain pages for a picture each, then opens a
 * confirmation popup over a stadium. ShowWidgets and ShowControls fill the same page with fixed
 * offsets, so a change of height in one can run into the rows of the other.
 */
namespace Korvane.Playtest;

/// <summary>The widgets and the icons that the screens are made of.</summary>
public sealed class KitChapter : TourChapter
{
    public override void Run(Tour tour)
    {
        tour.Stage(ShowWidgets);
        tour.Picture("widgets");
        tour.Stage(ShowIcons);
        tour.Picture("icons");

        // Filled in by the stage callback and used in the next step, so the popup must be built
        // before app.Run shows it.
        ConfirmationPopup popup = null!;
        var app = tour.Stage(() =>
            popup = PopupBuilder.BuildConfirmation(Page(Scenery.Stadium), "Are you sure?", "This cannot be undone.", "warning"));
        app.Run(() => popup.ShowPopup(null));
        tour.Wait(0.5f);
        tour.Picture("confirmation");
    }

    private static void ShowWidgets()
    {
        var page = Page(Scenery.Playbook);
        page.BackButton();
        page.CoinPill().Text.Value = "12450";
        page.Ribbon("The kit").Top(0, 170);
        // These controls end at 438 + 560 = 998 from the top, 12 short of the first row of buttons
        // at 1010.
        ShowControls(page);

        page.Button("Claim", Tone.Gold, 310, 140).TopLeft(48, 1010);
        page.Button("Give up", Tone.Red, 310, 140).Top(0, 1010);
        // The placing calls hand the widget back, which is why a property can be set at the end of
        // the chain.
        page.Button("Locked", Tone.Go, 310, 140, "lock").TopRight(48, 1010).Interactable = false;
        page.AdvertButton("Claim x2", 540).TopLeft(48, 1175);
        page.PriceButton("Unlock", Tone.Gold).TopRight(48, 1170).Price.Value = "1500";
        page.TileButton("Store", "store", Tone.Blue, 170).TopLeft(48, 1350);
        page.PriceButton("Train", Tone.Go, 210, 120).TopLeft(240, 1376).Price.Value = "75";
        page.Button("Play", Tone.Blue, 200, 84).TopLeft(470, 1396);
        page.RoundButton("vibration-on", Tone.Blue).TopRight(230, 1372);
        page.RoundButton("close", Tone.Red).TopRight(80, 1372);
        page.MainButton("Ready", "play");
        page.TextButton("No thanks", Palette.Mist).Bottom(0, 100);
    }

    private static void ShowControls(CanvasGroup page)
    {
        // The tabs are 420 wide with centres 432 apart, leaving a gap of 12. One is on and one off
        // to show both looks.
        page.Tab("Attack", 420, "attack").Top(-216, 340).IsOn = true;
        page.Tab("Defence", 420, "defence").Top(216, 340);
        var panel = page.Panel(Metrics.ContentWidth, 560).Top(0, 438);
        var card = panel.Card(440, 280).TopLeft(36, 36);
        card.Heading("A card", 48, 380).Top(0, 20);
        card.Body("Running text wraps, and shrinks when it is too long.", 34, 380, 140).Top(0, 96);
        var well = panel.Well(440, 270).TopRight(36, 36);
        well.Switch().At(-120, 60).IsOn = true;
        well.Switch().At(-120, -50);
        // A part-filled value shows the filled and the empty look together, as does the bar below.
        well.Spinner(90).At(145, 60).FillAmount = 0.7f;
        well.PageDot().At(145, -50);
        panel.Field(560).BottomLeft(40, 130).Value = "Thunder Hawks";
        panel.Tag("Level 12", 300, 84, Tone.Gold).BottomRight(44, 140);
        panel.Bar(900, 56, Tone.Go).Bottom(0, 48).Value = 0.6f;
    }

    private static void ShowIcons()
    {
        var page = Page(Scenery.Rays);
        foreach (var (i, file) in Directory.GetFiles(Path.Combine(Assets.Folder, "art", "icons")).Order().Index())
        {
            // Five to a row: index 7 is column 2, row 1, at (464, 244).
            page.Icon(Path.GetFileNameWithoutExtension(file), 150).TopLeft(60 + i % 5 * 202, 60 + i / 5 * 184);
        }
    }

    private static CanvasGroup Page(Scenery scenery)
    {
        var page = Canvas.OnScreen("Screen").Group("Kit");
        page.Backdrop(scenery);
        return page;
    }
}
