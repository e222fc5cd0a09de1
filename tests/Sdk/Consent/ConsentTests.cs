/*
 * Plays through the consent screens and checks which decision the adverts start with, also after a
 * restart. The backend is set to ask for consent and hands out the texts that a test puts into the
 * shared dictionary before the start. StartUntilAsked waits for the first screen, Decide fills it
 * in, and RestartOnceTheDecisionIsKept begins a new session only after the decision has been
 * acknowledged. The mediation has no configuration until the player has decided, which is how the
 * tests see that adverts are waiting.
 */
using Korvane.Backend;
using Korvane.Sdk;

namespace Korvane.Tests;

/// <summary>Asking for consent, keeping it and taking it back.</summary>
public sealed class ConsentTests : IDisposable
{
    /// <summary>
    /// The backend settings hold this same dictionary, so a test can fill it after the constructor
    /// has run, as long as the SDK has not asked for the texts.
    /// </summary>
    private readonly Dictionary<string, string> _texts = [];
    private readonly SdkRig _rig;

    public ConsentTests() =>
        _rig = new SdkRig(new BackendSettings { AskForConsent = true, ConsentTexts = _texts }) { LogLevel = LogLevel.Debug };

    private static GDPRUI Ui => GDPRUI.Instance;
    /// <summary>
    /// At most one consent screen may exist at a time; with two of them SingleOrDefault throws and
    /// the test fails.
    /// </summary>
    private static ConsentScreen? Showing => Scene.FindAll<ConsentScreen>().SingleOrDefault();

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void Adverts_wait_for_the_player_who_agrees_and_is_not_asked_again()
    {
        StartUntilAsked();
        _rig.Advance(10);
        Assert.Null(_rig.Mediation.Config);

        _rig.Tap(Ui.InitialScreen.VrxPrivacyToggle);
        _rig.Tap(Ui.InitialScreen.AdsToggle);
        _rig.Tap(Ui.InitialScreen.StartButton);
        // With one required switch still off, the start button does nothing. A tap on the row's
        // text then works as well as one on its switch.
        Assert.IsType<UIInitialGDPR>(Showing);
        _rig.Tap(Ui.InitialScreen.RowAnalyticsText);
        _rig.Tap(Ui.InitialScreen.StartButton);

        Assert.Null(Showing);
        Assert.Single(_rig.Posted("gdpr_consent_screen_show"));
        Assert.Equal("""{"consent":"1"}""", _rig.DataOfOnly("gdpr_gave_consent"));
        AssertAdvertsStartWith(consent: true);

        RestartOnceTheDecisionIsKept();
        Assert.Null(Showing);
        AssertAdvertsStartWith(consent: true);
    }

    [Fact]
    public void A_refusal_takes_two_more_steps_leaves_a_reminder_and_can_be_taken_back()
    {
        Decide(ads: false);
        Assert.IsType<UIWarningGDPR>(Showing);
        _rig.Tap("Don't share");
        // The first refusal only leads on to a confirmation, so adverts are still waiting here.
        Assert.Null(_rig.Mediation.Config);
        _rig.Tap("Confirm");
        Assert.IsType<UISupportBannerGDPR>(Showing);
        AssertAdvertsStartWith(consent: false);

        RestartOnceTheDecisionIsKept();
        AssertAdvertsStartWith(consent: false);
        // The reminder comes back after the restart, and its link opens the panel on which consent
        // can be given.
        _rig.Tap("Privacy");
        _rig.Tap(Ui.SettingsPanelOff.AdvertisingToggle);
        _rig.Tap("Save");
        Assert.Null(Showing);

        RestartOnceTheDecisionIsKept();
        AssertAdvertsStartWith(consent: true);
    }

    [Fact]
    public void The_sharing_on_panel_closes_on_save_unless_its_link_withdrew_the_consent()
    {
        Decide(ads: true);
        Ui.ActivateSettingsPanel();
        _rig.Tap("Keep sharing");
        Assert.Null(Showing);

        Ui.ActivateSettingsPanel();
        _rig.Tap("Stop sharing my data");
        Assert.Contains("adverts.\n\n\nYou will stop sharing", Ui.SettingsPanelOn.DescText.Body.Value);
        _rig.Tap("Save my choice");
        // Saving after the withdrawal leads to the warning, not out of the panel. Going back to
        // the settings brings "Keep sharing" again, so the withdrawal has been dropped and has to
        // be repeated below.
        _rig.Tap("Settings");
        Assert.Equal("Keep sharing", Assert.IsType<UISettingsPanelGDPROn>(Showing).ButtonText.Value);

        Array.ForEach(["Stop sharing my data", "Save my choice", "Don't share", "Confirm"], _rig.Tap);
        Assert.False(GDPR.Instance.SessionConsentResult!.AdsConsent);
    }

    [Fact]
    public void The_services_texts_replace_the_screens_own_where_there_are_any()
    {
        // In a verbatim string the \n is a backslash and a letter, as the service sends it. The
        // screen turns it into a line break and puts in the name of the game.
        _texts["initial_text_title"] = @"Willkommen bei\n[REPLACE_GAME_NAME]";
        // An empty text counts as missing, so the button keeps its own words.
        _texts["initial_text_accept_button"] = "";
        StartUntilAsked();
        Assert.Equal("Willkommen bei\nTest Game", Ui.InitialScreen.TitleText.Value);
        Assert.Equal("Let's play", Ui.InitialScreen.AcceptButtonText.Value);

        // A saved record that cannot be read makes the screen fall back on its own texts instead
        // of failing.
        SavedSettings.SetString("Ovra.GDPR", "{broken");
        Ui.ActivateInitialScreen();
        Assert.Equal("Welcome to Test Game", Ui.InitialScreen.TitleText.Value);

        Array.ForEach(["Privacy", "Consent", "Terms"], _rig.Tap);
        Assert.Equal(["/privacy", "/consent", "/terms"], _rig.Phone.OpenedUrls.Select(url => new Uri(url).AbsolutePath));
    }

    /// <summary>
    /// Any host is allowed with https, but plain http only on the local machine. Other schemes are
    /// refused whatever they point to.
    /// </summary>
    [Theory]
    [InlineData("https://example.org/erase", true)]
    [InlineData("http://127.0.0.1:9/erase", true)]
    [InlineData("http://example.org/erase", false)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("javascript:alert(1)", false)]
    public void A_link_from_the_service_opens_only_when_it_is_safe(string target, bool opens)
    {
        _texts["delete_desc"] = $"""Go <link="{target}"><u>here</u></link> to erase it.""";
        StartUntilAsked();
        Ui.ActivateSettingsPanel();
        _rig.Tap("Delete my data");
        _rig.Tap("here");

        // The markup is gone from what the player reads, though the word can still be tapped.
        Assert.Equal("Go here to erase it.", Ui.DeletePanel.DescText.Body.Value);
        Assert.Equal(opens ? [target] : [], _rig.Phone.OpenedUrls);
    }

    private void StartUntilAsked() => _rig.Start().Until(() => Showing is UIInitialGDPR);

    private void Decide(bool ads)
    {
        StartUntilAsked();
        _rig.Tap(Ui.InitialScreen.VrxPrivacyToggle);
        _rig.Tap(Ui.InitialScreen.AgeToggle);
        // Setting the value directly gives the wanted choice whatever state the switch starts in;
        // a tap would only turn it over.
        Ui.InitialScreen.AdsToggle.IsOn = ads;
        _rig.Tap(Ui.InitialScreen.StartButton);
    }

    private void RestartOnceTheDecisionIsKept()
    {
        _rig.Until(() => _rig.Log.Exists(line => line.EndsWith("Consent sent. Acknowledged: True")));
        // A test may come here twice. Without clearing the log, the second wait would find the
        // first decision's line and restart too early.
        _rig.Log.Clear();
        _rig.StartAndSettle();
    }

    private void AssertAdvertsStartWith(bool consent)
    {
        _rig.App.Run(_rig.Mediation.FinishStarting);
        Assert.Equal(consent, _rig.Mediation.Consent);
        // Without consent AdMob gets the extra setting npa = 1. The entry for Facebook is the same
        // either way.
        Assert.Equal(
            [new("AdMob", ("appid", "network-1"), consent ? null : ("npa", "1")), new MediatedNetwork("Facebook")],
            _rig.Mediation.Config!.Networks);
    }
}
