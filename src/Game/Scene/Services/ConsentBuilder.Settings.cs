/*
 * Lays out the screens for second thoughts about privacy: settings with sharing off or on, the
 * deletion of data, and what the game keeps. Each of the four screen methods takes a hidden page
 * and its window from Window, fills the window, gives the texts to an SDK component on the page
 * and wires the clicks to that component. Build calls them all and hands three of the components
 * to GDPRUI.
 */
using Korvane.Sdk;

namespace Korvane.Game;

public static partial class ConsentBuilder
{
    /// <summary>
    /// The three rows start at 510, 650 and 790, a pitch of 140 that leaves 16 px between rows of
    /// 124. The link ends at 1034 and the Save button starts at 1320 - 72 - 160 = 1088, so another
    /// row needs a taller window.
    /// </summary>
    private static UISettingsPanelGDPR BuildSettingsOff(RectTransform canvas)
    {
        var (page, window) = Window(canvas, "Privacy settings", 1320, "privacy");
        var sharing = Row(window, 510);
        var access = Entry(window, "See or change my data", "pencil", 650);
        var delete = Entry(window, "Delete my data", "cross", 790);
        var save = window.Button("Save", Tone.Go, 620, 160).Bottom(0, 72);
        sharing.Icon("video", 76).Left(28);
        var screen = page.Add(new UISettingsPanelGDPR
        {
            TitleText = window.Title,
            DescText = Paragraph(window, "You are not sharing data for advertising.\nYou can switch it on here.", 346, 140),
            ButtonText = save.Caption,
            AdvertisingToggleText = sharing.Body("Use my data for adverts", 36, 490, 112, TextAlign.Left).Left(132),
            AdvertisingToggle = sharing.Switch().Right(28),
            AccessOrModifyText = access.Label,
            DeleteMyDataText = delete.Label,
        });
        // The handlers are methods of the screen, so they can be wired only once it exists, though
        // the buttons had to come first to supply its texts.
        save.Clicked += screen.OnSaveClick;
        access.Button.Clicked += screen.OnAccessOrModifyClick;
        delete.Button.Clicked += screen.OnDeleteMyDataClick;
        Link(window, "What sharing means", 460).Top(0, 950).Clicked += screen.OnLinkClick;
        return screen;
    }

    /// <summary>
    /// The link's target is the bare word "stop", not an address as in BuildDelete, so whatever
    /// handles the click has to know that word.
    /// </summary>
    private static UISettingsPanelGDPROn BuildSettingsOn(RectTransform canvas)
    {
        var (page, window) = Window(canvas, "Privacy settings", 940, "privacy");
        var text = LinkedParagraph(
            window,
            "Thank you for supporting the game!\nYour data may be used to choose adverts. "
                + """<link="stop">Stop sharing my data</link>""",
            300);
        var save = window.Button("Keep sharing", Tone.Go, 620, 160).Bottom(0, 72);
        var screen = page.Add(new UISettingsPanelGDPROn { TitleText = window.Title, DescText = text, ButtonText = save.Caption });
        text.Link.Clicked += screen.OnLinkClick;
        save.Clicked += screen.OnSaveClick;
        return screen;
    }

    /// <summary>
    /// Reads Settings.Instance while it builds, so the SDK's settings must be in place before the
    /// canvas is made. HostsOn trims the slash from the end of PrivacySite, which is why one is
    /// written before "request".
    /// </summary>
    private static UIDeleteGDPR BuildDelete(RectTransform canvas)
    {
        var (page, window) = Window(canvas, "Delete my data", 930, "warning");
        var text = LinkedParagraph(
            window,
            "You can erase your progress and\nall that the server keeps about you.\nThis cannot be undone. "
                + $"""<link="{Settings.Instance.Hosts.PrivacySite}/request">How to delete my data</link>""",
            300);
        var back = window.Button("Back", Tone.Blue, 480, 150, "back").Bottom(0, 72);
        var screen = page.Add(new UIDeleteGDPR { TitleText = window.Title, DescText = text, BackButtonText = back.Caption });
        text.Link.Clicked += screen.OnLinkClick;
        back.Clicked += screen.OnCloseClick;
        return screen;
    }

    /// <summary>
    /// Returns nothing because GDPRUI gets no reference to this screen; the component on its page
    /// is reached here just to wire the button.
    /// </summary>
    private static void BuildLearnMore(RectTransform canvas)
    {
        var (page, window) = Window(canvas, "Your data", 1200, "privacy");
        var settings = window.Button("Make my choice", Tone.Go, 620, 160).Bottom(0, 72);
        settings.Clicked += page.Add(new UILearnMoreGDPR
        {
            GameTitle = window.Heading("What [REPLACE_GAME_NAME] keeps", 52, TextWidth).Top(0, 336),
            DescText = Paragraph(window, "All of it under a random id:", 410, 90),
            Row1Text = Fact("Matches, turns and purchases", "football", 510),
            Row2Text = Fact("The adverts that you were shown", "video", 650),
            Row3Text = Fact("Your language and time zone", "clock", 790),
            AcceptButtonText = settings.Caption,
        }).OnPrivacySettingsClick;

        Text Fact(string text, string icon, float top) => IconRow(Row(window, top), text, icon);
    }

    /// <summary>
    /// The whole row is the button, and the arrow at its right end is a picture without a click of
    /// its own.
    /// </summary>
    private static (Button Button, Text Label) Entry(PopupWindow window, string text, string icon, float top)
    {
        var row = Row(window, top).Named(text);
        row.Icon("next", 56).Right(36);
        return (row.Clickable(), IconRow(row, text, icon));
    }

    private static Text IconRow(RectTransform row, string text, string icon)
    {
        row.Icon(icon, 76).Left(28);
        return RowText(row, text);
    }

    /// <summary>
    /// The body starts empty and the words travel in OwnMarkup, tags included. The link is a button
    /// of 84 px at the foot of the same area that the body fills, so the height must leave room for
    /// it below the last line: 300 leaves 216.
    /// </summary>
    private static LinkedText LinkedParagraph(PopupWindow window, string markup, float height)
    {
        var area = window.Box("Linked text", TextWidth, height).Top(0, 346);
        return new LinkedText
        {
            Body = area.Body("", 40, TextWidth, height).Inset(),
            Link = Link(area, "Link", 560).Bottom(0, 0),
            OwnMarkup = markup,
        };
    }
}
