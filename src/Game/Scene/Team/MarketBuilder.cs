/*
 * Lays out the market screen and binds its parts into one TalentMarketPanel. The offers are full
 * cards that show figures rendered by the studio, while the player's own team is a compact list
 * without figures. BuildOwnTeam and BuildClock make the two side pieces, and Build wires
 * everything together last.
 */
namespace Korvane.Game;

/// <summary>Builds the talent market's screen.</summary>
public static class MarketBuilder
{
    private const int Columns = TeamPlayersController.OffersPerSide;

    private static readonly CardDesign Card = new(
        new Vector2(312, 500), new PreviewFraming(340, 284, PixelsPerUnit: 138, Top: 2.98f), "Buy", 124, "Sold", Tone.Red,
        IsOffer: true);

    public static TalentMarketPanel Build(RectTransform layer, PreviewStudio studio)
    {
        var root = layer.Group("Talent market");
        root.Backdrop(Scenery.Playbook);
        root.TitleRibbon("Market", Tone.Orange);

        // Columns also goes to BuildList below, so the figures and the card grid keep the same
        // shape. Two rows of cards need 2 * 500 + 18 = 1018 pixels of the 1030 in the offers box.
        var figures = studio.Build<TeamPlayerCardRunner>("Market cards", Card.Picture, Columns, rows: 2);
        var offers = root.Box("Offers", Metrics.ContentWidth, 1030).Top(0, 506);
        var (refresh, freeRefresh) = root.Box("Refresh", 480, 160).BottomRight(Metrics.Margin, Metrics.SafeBottom)
            .PayButtons("New offers", Tone.Blue);

        // A tuple is evaluated from left to right, so these four are made before the confirmation
        // popup; moved into the initializer below, they would come after it.
        var (back, balance, ownTeam, clock) = (root.BackButton(), root.Balance(), BuildOwnTeam(root), BuildClock(root));
        var confirmation = PopupBuilder.BuildConfirmation(root, "Sign him?", "He takes this place in your team.", "helmet");
        // The swap row sits beside the yes button, under the same parent, so the popup's button
        // must already have one.
        var swap = confirmation.yesButton.Transform.Parent!.Box("Swap", 560, 92).Top(0, 330);

        return root.Rect.Add(new TalentMarketPanel
        {
            canvasGroup = root,
            closeButton = back,
            coinCounter = balance,
            currentTeamPlayersWidget = ownTeam,
            buyableTeamPlayersWidget = PlayerCardBuilder.BuildList(offers, Card, figures, Columns, new Vector2(24, 18)),
            dailyClockTimerWidget = clock,
            refreshListButton = refresh,
            refreshListCostText = refresh.Price,
            refreshListButtonDisabledImage = refresh.Padlock(),
            refreshListWithRewardedButton = freeRefresh,
            confirmationPopup = confirmation,
            confirmationPositionText = swap.Heading("", 72, 166, TextAlign.Right).Left(-10),
            confirmationTag = PlayerCardBuilder.BuildReplacementTag(swap, swap.Size.Y).Right(10),
        });
    }

    private static TeamPlayersWidget BuildOwnTeam(CanvasGroup screen)
    {
        var panel = screen.Panel(Metrics.ContentWidth, 284, Tone.Night).Top(0, 200);
        panel.Tag("Your team", 300, 64, Tone.Blue).Top(0, -28);
        return PlayerCardBuilder.BuildCompactList(panel.Box("Players").Inset(0, 44, 0, 0));
    }

    private static ClockTimerWidget BuildClock(CanvasGroup screen)
    {
        // Eight pixels shorter than the refresh buttons and raised by eight, so both tops are
        // level.
        var well = screen.Well(480, 152).BottomLeft(Metrics.Margin, Metrics.SafeBottom + 8);
        well.Body("New offers in", 34, 420).Top(0, 10).Tinted(Palette.Mist);
        return well.Clock(260, 72).Bottom(0, 16);
    }
}
