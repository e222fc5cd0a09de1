/*
 * Checks how the coin counter behaves on the three screens that carry one, all starting from 800
 * coins. Open brings up the screen and returns its counter. The spend test samples scale and
 * number on every step for 2.5 s and then checks the samples by time span, while the gain test
 * looks once in mid-count and once at rest.
 */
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
        var counter = Open(game, screen);

        game.Run(() => game.Manager.EconomyManager.OnMoneySpent(300));
        float start = Time.Now;
        var seen = new List<(float Time, float Scale, int Shown)>();
        while (Time.Now - start < 2.5f)
        {
            game.Step();
            seen.Add((Time.Now - start, counter.moneyPanel.LocalScale.X, int.Parse(counter.moneyText.Value)));
        }

        var whileCounting = seen.Where(step => step.Time is > 0.2f and < 1).ToList();
        // At 0.6 s, u is 0.5 and the eased value 0.75, so 575 should be shown. One coin either way
        // allows for rounding.
        Assert.All(whileCounting, step => Assert.InRange(step.Shown - (int)(800 - 300 * Eased((step.Time - 0.2f) / 0.8f)), -1, 1));
        Assert.All(seen.Where(step => step.Time is <= 0.2f), step => Assert.Equal(800, step.Shown));
        Assert.All(seen.Where(step => step.Time >= 1), step => Assert.Equal(500, step.Shown));
        // The panel has to reach full swell within 0.1 s, before the number starts to move at 0.2
        // s, and hold it until shrinksAt, which is later on the market and in the store than on
        // the menu.
        Assert.All(seen.Where(step => step.Time >= 0.1f && step.Time < shrinksAt), step => Assert.Equal(1.2f, step.Scale));
        // The 0.02 s leaves room for the frame on which the shrinking begins.
        Assert.All(seen.Where(step => step.Time > shrinksAt + 0.02f), step => Assert.True(step.Scale < 1.2f, $"{step}"));
        Assert.All(seen.Where(step => step.Time >= shrinksAt + 0.2f), step => Assert.Equal(1, step.Scale));

        static float Eased(float u) => u * (2 - u);
    }

    /// <summary>The market counts a gain up as it counts a spend down; the menu and the store show it at once, with a jolt.</summary>
    [Theory]
    [InlineData("menu", false)]
    [InlineData("market", true)]
    [InlineData("store", false)]
    public void A_gain_is_counted_up_on_the_market_alone(string screen, bool counts)
    {
        using var game = Careers.Start("CurrentMoneyAmount=800");
        var counter = Open(game, screen);

        game.Run(() => game.Manager.EconomyManager.IncreaseMoney(300));
        game.RunFor(0.5f);

        int shown = int.Parse(counter.moneyText.Value);
        // Half a second in, a counter that counts is between the two totals, while one that jumps
        // already shows 1100.
        Assert.Equal(counts, shown is > 800 and < 1100);
        Assert.Equal(counts ? 1.2f : 1, counter.moneyPanel.LocalScale.X);
        game.RunFor(2);
        Assert.Equal(("1100", 1f), (counter.moneyText.Value, counter.moneyPanel.LocalScale.X));
    }

    private static CoinCounter Open(TestGame game, string screen)
    {
        var menu = game.Ui.mainPanel;
        // A null button stands for the menu, which is open already and needs no tap.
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

        return counter;
    }
}
