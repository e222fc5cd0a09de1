/*
 * Checks which of the navigator's listed screens are shown. A bot plays a whole match while a
 * callback inspects the list after its frames, and a second test opens the store, which is the
 * exception because it lies over the menu without closing it.
 */
namespace Korvane.Tests;

/// <summary>The navigator, which shows one listed screen at a time.</summary>
public sealed class NavigationTests
{
    [Fact]
    public void Through_a_whole_match_one_listed_screen_at_most_is_shown_and_the_others_are_invisible()
    {
        using var game = TestGame.InMatch(1, "KickActive=1");
        var listed = game.Ui.uiPanelList;
        var bot = new Bot(game, BotStyle.Novice);
        var seen = new HashSet<string>();
        bot.AfterFrame = () =>
        {
            var shown = listed.Where(panel => panel.IsShown).ToList();
            // None at all is allowed, as between two screens, but two together are not.
            Assert.True(shown.Count <= 1, string.Join(", ", shown.Select(panel => panel.GetType().Name)));
            // A screen that is not shown must also have no opacity, or it could still be seen over
            // the current one.
            Assert.All(listed.Except(shown), panel => Assert.Equal(0, panel.canvasGroup.Alpha));
            seen.UnionWith(shown.Select(panel => panel.GetType().Name));
        };
        bot.PlayMatch();

        // The types are compared in list order below, so adding or moving a screen means changing
        // that list too.
        Assert.Equal(16, listed.Distinct().Count());
        Assert.Equal(
            ["LoadingPanel", "GameOverPanel", "GameplayPanel", "EliminationPanel", "MainPanel", "OpponentSimulationPanel",
                "HistoryPanel", "TalentMarketPanel", "WinPanel", "StorePanel", "VictoryPanel", "DefeatPanel", "ChampionPanel",
                "VSPanel", "KickUI", "MultiplayerMatchEndPanel"],
            listed.Select(panel => panel.GetType().Name));
        // Guards against a match that passes because hardly any screen came up.
        Assert.Superset(new HashSet<string> { "GameplayPanel", "WinPanel", "KickUI", "OpponentSimulationPanel" }, seen);
    }

    [Fact]
    public void The_store_opens_over_the_menu_and_the_next_screen_closes_both()
    {
        using var game = TestGame.AtMenu();
        var ui = game.Ui;
        game.TapWhenReady(ui.mainPanel.storeButton);

        Assert.Equal([ui.mainPanel, ui.storePanel], ui.uiPanelList.Where(panel => panel.IsShown));
        game.Run(ui.ShowHistoryPanel);
        Assert.Equal([ui.historyPanel], ui.uiPanelList.Where(panel => panel.IsShown));
        Assert.Equal(0, ui.storePanel.canvasGroup.Alpha);
    }
}
