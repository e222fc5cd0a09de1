/*
 * Walks one game through the consent screens by calling the handlers behind their buttons. Each
 * handler opens the next screen from the current one, so the order of the calls matters.
 */
using Korvane.Sdk;

namespace Korvane.Playtest;

/// <summary>The consent screens, in the order in which a player who refuses and then relents sees them.</summary>
public sealed class ConsentChapter : TourChapter
{
    public override void Run(Tour tour)
    {
        var game = tour.Game();
        game.RunToMenu();
        var ui = GDPRUI.Instance;

        Show("initial", ui.ActivateInitialScreen);
        game.Tap(ui.InitialScreen.VrxPrivacyToggle);
        game.Tap(ui.InitialScreen.AgeToggle);
        // Moves the pointer to the corner without pressing, so that it no longer rests on the
        // toggle just tapped.
        Show("initial-ticked", () => game.Point(Vector2.Zero, down: false));
        Show("warning", ui.InitialScreen.OnStartClick);
        Show("not-shared", ui.WarningScreen.OnAcceptClick);
        Show("support-banner", ui.LastScreen.OnAcceptClick);
        Show("settings-off", ui.SupportBanner.OnPrivacyClick);
        Show("delete", ui.SettingsPanelOff.OnDeleteMyDataClick);
        // Consent is given while the delete panel is open, so that closing it leads to the
        // settings for a player who has agreed.
        game.Run(() => GDPR.Instance.GiveConsent(true));
        Show("settings-on", ui.DeletePanel.OnCloseClick);
        Show("settings-withdrawing", ui.SettingsPanelOn.OnLinkClick);
        game.Run(ui.DeactivateAllScreens);
        Show("learn-more", () => game.Screen<UILearnMoreGDPR>().SetActive(true));

        void Show(string name, Action open)
        {
            game.Run(open);
            tour.Wait(0.5f);
            tour.Picture(name);
        }
    }
}
