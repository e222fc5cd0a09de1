/*
 * Joins the menu's widgets to the game's state in both directions: clicks and edits change the
 * name, crest and vibration setting, while game manager events refresh the money, name, crest,
 * cards and market clock. OnStart subscribes, remembers the button layout and calls Initialize;
 * InitializeAfterLoading sets up the cards and the market clock; OnShowPanel refreshes what may
 * have changed while the panel was hidden. The talent market and the store are only requested
 * here, through events.
 */
using Korvane.Sdk;
using MultiPlayer.UI;

namespace Korvane.Game;

/// <summary>The screen between matches: the team, its coins, and the ways to everything else.</summary>
public sealed partial class MainPanel : UIPanel
{
    public required TeamIconSelectorWidget teamIconSelectorWidget;
    public required TextField teamNameInputField;
    public required Button readyButton;
    public required Button multiplayerButton;
    public required Button talentMarketButton;
    public required Button storeButton;
    public required Button vibrationButton;
    public required Image vibrationImage;
    public required Sprite vibrationOn;
    public required Sprite vibrationOff;
    public required TeamPlayersUpgradeWidget teamPlayersUpgradeWidget;
    public required ClockTimerWidget dailyClockTimerWidget;
    public required FbPopupController fbPopupController;
    public required CoinCounter balance;

    /// <summary>
    /// The places from the layout, read in OnStart. ArrangePlayButtons works from them and not from
    /// the button's current place, so repeated shows do not make it drift.
    /// </summary>
    private Vector2 _readyButtonPosition;
    private Vector2 _multiplayerButtonPosition;

    public event Action? OnTalentMarketPanelRequested;
    public event Action? OnStorePanelRequested;

    /// <summary>1 for on and 0 for off; any other saved value is left alone.</summary>
    private static int VibrationActive => SavedSettings.GetInt(PlayerPrefKeys.VibrationActive, 1);

    /// <summary>
    /// Adds an EditEnded subscription at each call, so a second call would run SaveNameIfChanged
    /// twice for one edit.
    /// </summary>
    public void Initialize()
    {
        openedAfterWin = false;
        teamNameInputField.CharacterLimit = GameManager.LongestPlayerName;
        UpdatePlayerNameTextField();
        teamNameInputField.EditEnded += SaveNameIfChanged;
        teamIconSelectorWidget.Initialize(gameManager.iconData, gameManager.MainPlayerTeamIconID);
        balance.Show(gameManager.EconomyManager.CurrentMoney);
    }

    /// <summary>
    /// Meant for a single call: each one adds another crest subscription and shifts the upgrade
    /// widget by the banner's height from wherever it stands.
    /// </summary>
    public void InitializeAfterLoading()
    {
        StartMarketClock();
        teamPlayersUpgradeWidget.Initialize();

        // The figures on the cards wear the crest.
        teamIconSelectorWidget.OnSelectedIconChanged += teamPlayersUpgradeWidget.RefreshActivePage;
        HandleDynamicBannerTransform();
    }

    public override void OnShowPanel()
    {
        base.OnShowPanel();
        balance.Show(gameManager.EconomyManager.CurrentMoney);
        teamPlayersUpgradeWidget.RefreshActivePage();
        gameManager.SetGridCameraVisibility(true);
        ArrangePlayButtons();
        ApplyVibration();
    }

    public void SaveName(string name)
    {
        GameLog.Info($"ENTERED NAME IS: {name}");
        GameManager.PlayerName = name;
    }

    protected override void OnStart()
    {
        // The click cannot await the task, so Forget lets it run on by itself.
        readyButton.Clicked += () => ReadyButtonClicked().Forget();
        multiplayerButton.Clicked += MultiplayerButtonClicked;
        talentMarketButton.Clicked += TalentMarketButtonClicked;
        storeButton.Clicked += StoreButtonClicked;
        vibrationButton.Clicked += VibrationButtonClick;

        // This subscription has to stand before Initialize runs: if the saved crest id is not in
        // the list, the selector falls back to the first crest and raises the event, which writes
        // that crest's id to the game manager.
        teamIconSelectorWidget.OnSelectedIconChanged += TeamIconSelectorWidget_OnSelectedIconChanged;
        gameManager.teamPlayersController.OnTalentMarketRefreshed += TeamPlayersController_OnTalentMarketRefreshed;
        gameManager.EconomyManager.OnMoneyChanged += UpdateMoneyText;
        gameManager.OnPlayerNameChanged += UpdatePlayerNameTextField;
        gameManager.OnMainPlayerTeamIconChanged += UpdatePlayerIconOnSelectionWidget;
        gameManager.OnMultiplayerDataRead += UpdateUIOnMultiplayerDataRead;

        readyButton.Rect.TweenScale(1.1f, 0.5f).Eased(Ease.InSine).LoopForever(LoopMode.BackAndForth);
        _readyButtonPosition = readyButton.Rect.AnchoredPosition;
        _multiplayerButtonPosition = multiplayerButton.Rect.AnchoredPosition;
        Initialize();
    }

    /// <summary>
    /// Without a subscriber the tap still asks for its haptic, and no screen opens.
    /// </summary>
    private static void Request(Action? screen)
    {
        Haptics.Play(Haptic.Selection);
        screen?.Invoke();
    }

    private void TalentMarketButtonClicked() => Request(OnTalentMarketPanelRequested);

    private void StoreButtonClicked() => Request(OnStorePanelRequested);

    /// <summary>
    /// The id is stored, not the position in the list; the selector's Initialize finds the position
    /// again from that id.
    /// </summary>
    private void TeamIconSelectorWidget_OnSelectedIconChanged() =>
        gameManager.MainPlayerTeamIconID = teamIconSelectorWidget.SelectedIconSet.id;

    private void TeamPlayersController_OnTalentMarketRefreshed() => StartMarketClock();

    private void UpdateMoneyText(int money) => balance.PopOrCountTo(money);

    private void UpdatePlayerIconOnSelectionWidget(int iconId) => teamIconSelectorWidget.ChangeSelectedIcon(iconId);

    private void UpdateUIOnMultiplayerDataRead() => teamPlayersUpgradeWidget.RefreshActivePage();

    private void UpdatePlayerNameTextField() => teamNameInputField.Value = GameManager.ShownPlayerName;

    /// <summary>The field holds only what can be drawn of the name, so an edit that leaves it as it was keeps the name whole.</summary>
    private void SaveNameIfChanged(string name)
    {
        if (name != GameManager.ShownPlayerName)
        {
            SaveName(name);
        }
    }

    private void StartMarketClock()
    {
        // Both values are read anew at each call, so a market refresh restarts the countdown from
        // the roster's current times.
        var roster = gameManager.teamPlayersController;
        dailyClockTimerWidget.StartCountdown(roster.NextTalentMarketRefreshTime, roster.TalentMarketRefreshDuration);
    }

    private void HandleDynamicBannerTransform() =>
        teamPlayersUpgradeWidget.Rect.AnchoredPosition += Vector2.UnitY * BannerBackground.Instance.GetBannerHeight();

    private void ArrangePlayButtons()
    {
        bool withFriends = FirebaseController.MultiplayerActive;
        multiplayerButton.SetActive(withFriends);
        // Alone, the ready button takes the midpoint: places at y = -100 and y = -200 give -150.
        readyButton.Rect.AnchoredPosition =
            withFriends ? _readyButtonPosition : (_readyButtonPosition + _multiplayerButtonPosition) / 2;
    }

    private void MultiplayerButtonClicked()
    {
        AnalyticsManager.instance.PlayWithFriendsClicked();
        fbPopupController.Show();
    }

    private void VibrationButtonClick()
    {
        if (VibrationActive is 0 or 1)
        {
            // Turns 1 into 0 and 0 into 1; a saved 2 would become -1, which the check above keeps
            // out.
            SavedSettings.SetInt(PlayerPrefKeys.VibrationActive, 1 - VibrationActive);
            ApplyVibration();
            // Comes after ApplyVibration, so the tap is played under the new setting and not the
            // old one.
            Haptics.Play(Haptic.Selection);
        }
    }

    private void ApplyVibration()
    {
        if (VibrationActive is 0 or 1)
        {
            Haptics.Enabled = VibrationActive == 1;
            vibrationImage.Sprite = Haptics.Enabled ? vibrationOn : vibrationOff;
        }
    }
}
