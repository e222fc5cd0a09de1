/*
 * Builds the menu's training board: two tabs above a masked window that holds an attack page and a
 * defence page. BuildPage makes each page from studio figures and a card list, and Build passes
 * the pages, lists and tabs to TeamPlayersUpgradeWidget.
 */
namespace Korvane.Game;

/// <summary>Builds the menu's board of cards.</summary>
public static class UpgradeBuilder
{
    private const int SquadSize = TeamPlayersController.SquadSize;

    private static readonly CardDesign Card = new(
        new Vector2(226, 560), new PreviewFraming(316, 336, PixelsPerUnit: 126, Top: 3.14f), "Train", 130, "Max", Tone.Go);

    public static TeamPlayersUpgradeWidget Build(ISceneMember menu, PreviewStudio studio)
    {
        var root = menu.Box("Upgrades", Metrics.ContentWidth, 700);
        var attackTab = root.Tab("Attack", 420, "attack", 92).Top(-218, 0);
        var defenceTab = root.Tab("Defence", 420, "defence", 92).Top(218, 0);
        Toggle.Group(attackTab, defenceTab);

        var window = root.Panel(Metrics.ContentWidth, 614).Bottom(0, 0).Box("Window").Inset(10, 6, 10, 14);
        // Pictures are 316 wide on cards of 226, so they spill 45 pixels past each side; the mask
        // cuts them at the window.
        window.Add(new Mask());

        // Wider than the window, so that no figure of the other page reaches into it.
        var pages = window.Box("Pages").Inset(-40, 0, -40, 0);
        var attack = BuildPage("Attack", pages, studio, firstSlot: 0);
        var defence = BuildPage("Defence", pages, studio, firstSlot: SquadSize);
        return root.Add(new TeamPlayersUpgradeWidget
        {
            attackTabToggle = attackTab,
            defenseTabToggle = defenceTab,
            attackTabPage = attack.Rect,
            defenseTabPage = defence.Rect,
            attackTeamPlayersWidget = attack,
            defenseTeamPlayersWidget = defence,
        });
    }

    private static TeamPlayersWidget BuildPage(string name, RectTransform pages, PreviewStudio studio, int firstSlot)
    {
        // The figures are rendered in two columns though the cards stand in one row. SquadSize
        // must be even, since the division drops a remainder: 4 gives 2 rows, but 5 would too.
        var figures =
            studio.Build<TeamPlayerCardRunner>($"{name} cards", Card.Picture, columns: 2, rows: SquadSize / 2, firstSlot);
        var page = pages.Box(name).Inset(0, 26, 0, 0);
        return PlayerCardBuilder.BuildList(page, Card, figures, SquadSize, new Vector2(8, 0));
    }
}
