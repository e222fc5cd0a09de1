using Korvane.Backend;
using Korvane.Sdk;

namespace Korvane.Tests;

/// <summary>The menu's way into the offer of another game.</summary>
public sealed class CrossPromotionEntryTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_menu_leads_to_an_offer_only_when_the_publisher_has_switched_offers_on(bool isOn)
    {
        var offer = new PromoOffer { GameId = "1", Url = "/promo/media/clip.mp4", Text = "Try this" };
        using var backend = new TestBackend(
            new BackendSettings { GameConfig = new(UseCrossPromotion: isOn), PromoOffers = [offer] });
        var media = Directory.CreateDirectory(Path.Combine(backend.Options.DataDirectory, "promo"));
        File.WriteAllText(Path.Combine(media.FullName, "clip.mp4"), "video");
        using var game = TestGame.AtMenu(backend.Setup);
        var entry = game.Screen<CrossPromotionEntry>().button;

        // The video is written beside the game, on the real clock.
        Assert.True(
            SpinWait.SpinUntil(() => game.TryRunUntil(() => game.CanTap(entry) == isOn, 0.02f), TimeSpan.FromSeconds(30)));
        game.Tap(entry);
        Assert.Equal(isOn ? "Try this" : "", CrossPromotionPanel.Instance.HeadlineText.Value);

        // A restart rebuilds the menu, but the offer was announced once, in the run before.
        game.Run(CrossPromotionPanel.Instance.Hide);
        game.App.ReloadScene();
        game.RunFor(3);
        Assert.Equal(isOn, game.CanTap(game.Screen<CrossPromotionEntry>().button));
    }
}
