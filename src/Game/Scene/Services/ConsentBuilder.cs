/*
 * Builds one canvas with all the consent pages, hidden at first, and a GDPRUI component that holds
 * the screens it has to switch between. Build is the entry point, and runs when the SDK asks for
 * the consent template. The screen methods share a few helpers: Window makes the page and its
 * popup, Row and RowText the lines in it, Choice a row with a checkbox, and Link a small button.
 * Positions are fixed pixels from the window's edges, so a change to one height has to be checked
 * against what lies below it.
 */
using Korvane.Sdk;

namespace Korvane.Game;

/// <summary>Builds the consent screens with the game's own wording, which the service may replace.</summary>
public static partial class ConsentBuilder
{
    private const float WindowWidth = 960;
    /// <summary>
    /// Leaves 80 px at either side of a window; rows are 20 px wider than this.
    /// </summary>
    private const float TextWidth = 800;

    /// <summary>
    /// Its signature is the one that a template needs: a parent that may be null, and the made
    /// object in return. The learn-more page is built apart, as GDPRUI has no place for it.
    /// </summary>
    public static SceneObject Build(Transform? parent)
    {
        var canvas = Canvas.OnScreen("Consent", ServiceLayers.Consent, parent);
        BuildLearnMore(canvas);
        canvas.Add(new GDPRUI
        {
            SupportBanner = BuildSupportBanner(canvas),
            InitialScreen = BuildInitial(canvas),
            WarningScreen = BuildWarning(canvas),
            LastScreen = BuildLast(canvas),
            SettingsPanelOff = BuildSettingsOff(canvas),
            SettingsPanelOn = BuildSettingsOn(canvas),
            DeletePanel = BuildDelete(canvas),
        });
        return canvas.SceneObject;
    }

    /// <summary>
    /// From the top: text to 580, rows at 610, 750 and 890, links from 1040 to 1124, and the button
    /// from 1400 - 72 - 160 = 1168. The component gets the toggles as well as the start button
    /// itself, not just its caption, so it can read the ticks and change the button.
    /// </summary>
    private static UIInitialGDPR BuildInitial(RectTransform canvas)
    {
        var (page, window) = Window(canvas, "Your privacy", 1400, "privacy");
        var privacy = Choice(window, "I accept the privacy policy\nand the terms of use", 610);
        var age = Choice(window, "I am 16 or older, and my play\nstatistics may be kept", 750);
        var ads = Choice(window, "My data may be used\nto choose adverts (optional)", 890);
        var start = window.Button("Let's play", Tone.Go, 620, 160).Bottom(0, 72);
        var screen = page.Add(new UIInitialGDPR
        {
            TitleText = window.Heading("Welcome to [REPLACE_GAME_NAME]", 52, TextWidth).Top(0, 336),
            DescText = Paragraph(
                window, "Tick the first two boxes to play. The third is up to you: the game is the same either way.", 420, 160),
            RowPrivacyText = privacy.Label,
            RowAnalyticsText = age.Label,
            RowAdvertisingText = ads.Label,
            VrxPrivacyToggle = privacy.Toggle,
            AgeToggle = age.Toggle,
            AdsToggle = ads.Toggle,
            StartButton = start,
            AcceptButtonText = start.Caption,
        });
        start.Clicked += screen.OnStartClick;
        // Three links of 250 px, with centres 270 apart, leave gaps of 20 and take 790 of the 800
        // px for text.
        Link(window, "Privacy", 250).Top(-270, 1040).Clicked += screen.OnPrivacyLinkClick;
        Link(window, "Consent", 250).Top(0, 1040).Clicked += screen.OnConsentLinkClick;
        Link(window, "Terms", 250).Top(270, 1040).Clicked += screen.OnTermsLinkClick;
        return screen;
    }

    private static UIWarningGDPR BuildWarning(RectTransform canvas) => BuildConfirmation(
        canvas,
        ("Are you sure?", "warning", "You will see just as many adverts if you do not share your data, "
            + "but they cannot be chosen to suit you.", "Don't share"),
        (title, text, back, confirm) =>
            new UIWarningGDPR { TitleText = title, DescText = text, BackButtonText = back, ConfirmText = confirm });

    private static UIDidNotSharePanelGDPR BuildLast(RectTransform canvas) => BuildConfirmation(
        canvas,
        ("Not shared", "lock", "Your data will not be used to choose adverts. You can change your mind "
            + "from the reminder at the foot of the screen.", "Confirm"),
        (title, text, back, confirm) =>
            new UIDidNotSharePanelGDPR { TitleText = title, DescText = text, BackButtonText = back, ConfirmText = confirm });

    /// <summary>
    /// Shared by the two screens that ask for a yes or no. The caller's function creates the
    /// component, since each type fills its own properties; the constraint to ConfirmationScreen
    /// supplies the two handlers that are wired here. The texts reach that function in the order
    /// title, text, back, confirm, and as all four have one type, the compiler would not notice a
    /// swap.
    /// </summary>
    private static T BuildConfirmation<T>(
        RectTransform canvas,
        (string Title, string Icon, string Text, string Confirm) words,
        Func<Text, Text, Text, Text, T> create)
        where T : ConfirmationScreen
    {
        var (page, window) = Window(canvas, words.Title, 820, words.Icon);
        // Centres at -210 and 210 with a width of 390 leave 30 px between the buttons. The left
        // one reads "Settings" but counts as the cancel button.
        var back = window.Button("Settings", Tone.Blue, 390, 144).Bottom(-210, 72);
        var confirm = window.Button(words.Confirm, Tone.Go, 390, 144).Bottom(210, 72);
        var screen = page.Add(create(window.Title, Paragraph(window, words.Text, 346, 220), back.Caption, confirm.Caption));
        back.Clicked += screen.OnCancelClick;
        confirm.Clicked += screen.OnAcceptClick;
        return screen;
    }

    /// <summary>
    /// Unlike the other screens this is a strip along the foot of the canvas, without a popup. Its
    /// text starts empty and is handed to the component to fill. From the card's right edge, the
    /// close button takes 26 to 110 px and the privacy button 126 to 396, which leaves the text
    /// clear at 134 to 534 from the left.
    /// </summary>
    private static UISupportBannerGDPR BuildSupportBanner(RectTransform canvas)
    {
        var strip = canvas.Box("Support banner", Screen.Width, Metrics.BannerHeight).Bottom(0, 0).Hidden();
        strip.Add(new PointerBlocker());
        strip.Block(Palette.Ink, 0, 0).Inset();
        var card = strip.Card(1032, 150).At(0, -4);
        card.Icon("privacy", 92).Left(24, 8);
        var screen = strip.Add(new UISupportBannerGDPR { Text = card.Body("", 36, 400, 100, TextAlign.Left).Left(134, 8) });
        card.Button("Privacy", Tone.Blue, 270, 100).Right(126, 6).Clicked += screen.OnPrivacyClick;
        card.RoundButton("close", Tone.Grey, 84).Right(26, 6).Clicked += screen.OnCloseClick;
        return screen;
    }

    /// <summary>A hidden page with a popup on it, whose emblem takes the first 330 px.</summary>
    private static (RectTransform Page, PopupWindow Window) Window(RectTransform canvas, string title, float height, string icon)
    {
        var page = canvas.Box(title).Inset().Hidden();
        var window = page.Popup(title, WindowWidth, height, Tone.Blue);
        // The rays reach down to 424 px, past the 346 at which many texts begin, so they move to
        // the first place among the window's children to be drawn behind them.
        var halo = window.Rays(Palette.Sky.WithAlpha(0.45f), 400).Top(0, 24);
        halo.Rect.SiblingIndex = 0;
        halo.Icon(icon, 190);
        return (page, window);
    }

    /// <summary>
    /// The top is measured from the window's upper edge; below 330 it would run into the emblem.
    /// </summary>
    private static Text Paragraph(PopupWindow window, string text, float top, float height) =>
        window.Body(text, 40, TextWidth, height).Top(0, top);

    /// <summary>
    /// Returns the bare rectangle, so that the callers' icons, texts and buttons are placed from
    /// the row's own edges.
    /// </summary>
    private static RectTransform Row(PopupWindow window, float top) =>
        window.Block(Palette.Mist.WithAlpha(0.35f), TextWidth + 20, 124, 28).Top(0, top).Rect;

    /// <summary>A row with a checkbox; a click anywhere on the row ticks it.</summary>
    private static (Toggle Toggle, Text Label) Choice(PopupWindow window, string text, float top)
    {
        // The row's click flips the toggle and leaves the picture alone. The picture follows from
        // Changed, so a tick made on the box and one made on the row take the same path. Until the
        // first change the box shows the empty sprite it was made with.
        var row = Row(window, top);
        var empty = Assets.Sprite("ui/checkbox");
        var box = row.Picture(empty, 80, 80).Left(24);
        var look = box.Rect.Add(
            new UIToggleButton { Base = box, TurnedOffSprite = empty, TurnedOnSprite = Assets.Sprite("ui/checkbox-ticked") });
        var toggle = box.Rect.Add(new Toggle()).Springy();
        toggle.Changed += isOn => look.State = isOn;
        row.Add(new Button()).Clicked += () => toggle.IsOn = !toggle.IsOn;
        return (toggle, RowText(row, text));
    }

    /// <summary>
    /// Starts at 132 to clear an icon of 76 or a checkbox of 80 at the left, and ends at 792 of the
    /// row's 820 px. The height of 112 has room for two lines.
    /// </summary>
    private static Text RowText(RectTransform row, string text) => row.Body(text, 36, 660, 112, TextAlign.Left).Left(132);

    /// <summary>
    /// A radius of 42 is half the height, which makes the ends round. The button comes back without
    /// a place, for the caller to set.
    /// </summary>
    private static Button Link(ISceneMember parent, string text, float width)
    {
        var link = parent.Block(Palette.Sky.WithAlpha(0.14f), width, 84, 42).Named(text);
        link.Body(text, 36, width - 40).Tinted(Tone.Blue.Lip);
        return link.Clickable();
    }
}
