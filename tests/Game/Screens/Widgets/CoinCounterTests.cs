namespace Korvane.Tests;

/// <summary>The coin counter of the menu, the market and the store.</summary>
public sealed class CoinCounterTests
{
    /// <summary>A spend of 300 from 800: the panel swells, counts down with an ease-out and shrinks back.</summary>
    [Theory]
    [InlineData("menu", 1.1f)]
    [InlineData("market", 1.9f)]
    [InlineData("store", 1.9f)]
    public void A_spend_is_counted_down_while_the_panel_is_swollen(string screen, float shrinksAt)
    {
        using var game = Careers.Start("CurrentMoneyAmount=800");
        var menu = game.Ui.mainPanel;
        var (counter, button) = screen switch
        {
            "menu" => (menu.balance, null),
            "market" => (game.Ui.talentMarketPanel.coinCounter, menu.talentMarketButton),
            _ => (game.Ui.storePanel.coinCounter, menu.storeButton),
        };
        if (button is not null)
        {
            game.TapWhenReady(button);
        }

        game.Run(() => game.Manager.EconomyManager.OnMoneySpent(300));
        float start = Time.Now;
        var seen = new List<(float Time, float Scale, int Shown)>();
        while (Time.Now - start < 2.5f)
        {
            game.Step();
            seen.Add((Time.Now - start, counter.moneyPanel.LocalScale.X, int.Parse(counter.moneyText.Value)));
        }

        var whileCounting = seen.Where(step => step.Time is > 0.2f and < 1).ToList();
        Assert.All(whileCounting, step => Assert.InRange(step.Shown - (int)(800 - 300 * Eased((step.Time - 0.2f) / 0.8f)), -1, 1));
        Assert.All(seen.Where(step => step.Time is <= 0.2f), step => Assert.Equal(800, step.Shown));
        Assert.All(seen.Where(step => step.Time >= 1), step => Assert.Equal(500, step.Shown));
        Assert.All(seen.Where(step => step.Time >= 0.1f && step.Time < shrinksAt), step => Assert.Equal(1.2f, step.Scale));
        Assert.All(seen.Where(step => step.Time > shrinksAt + 0.02f), step => Assert.True(step.Scale < 1.2f, $"{step}"));
        Assert.All(seen.Where(step => step.Time >= shrinksAt + 0.2f), step => Assert.Equal(1, step.Scale));

        static float Eased(float u) => u * (2 - u);
    }
}
