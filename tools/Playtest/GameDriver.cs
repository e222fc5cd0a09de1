namespace Korvane.Playtest;

/// <summary>The real game on a manual clock, played through the pointer.</summary>
public partial class GameDriver : AppDriver
{
    private UIManager? _ui;

    public GameDriver(GameSetup? setup = null)
        : base(setup ?? new GameSetup()) => Start();

    public GameManager Manager => Ui.gameManager;
    public int Coins => Manager.EconomyManager.CurrentMoney;

    /// <summary>Looked up anew after a restart or a reload of the scene.</summary>
    public UIManager Ui => _ui is { IsDestroyed: false } ? _ui : _ui = Screen<UIManager>();

    public void RunToMenu() => RunUntil(() => Ui.mainPanel.IsShown);

    /// <summary>Goes from the loading screen or the menu to the first attempt of the next match.</summary>
    public void StartMatch()
    {
        RunToMenu();
        TapWhenReady(Ui.mainPanel.readyButton);
        RunUntil(() => !Ui.mainPanel.IsShown);
        if (Ui.eliminationPanel.IsShown)
        {
            TapWhenReady(Ui.eliminationPanel.startMatchButton);
        }

        RunUntil(() => Ui.gamePlayPanel.IsShown && Manager.ballTrajectoryThrow.IsLive);
    }

    /// <summary>Ends the game and starts it again on the same profile, at the loading screen.</summary>
    /// <param name="closedFor">How long the game stays closed.</param>
    /// <param name="crash">The game gets no chance to quit: only what it has already saved is kept.</param>
    public void Restart(TimeSpan closedFor = default, bool crash = false)
    {
        if (!crash)
        {
            Run(App.Quit);
        }

        Device.Clock.Advance(closedFor);
        Start();
    }

    private void Start()
    {
        Attach(KorvaneGame.Start(NewDevice(), Setup.Options));
        _ui = null;
    }
}
