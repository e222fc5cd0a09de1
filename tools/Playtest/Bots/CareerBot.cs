namespace Korvane.Playtest;

/// <summary>Climbs a ladder through the pointer alone: it claims plain rewards and retries each lost round once.</summary>
public sealed class CareerBot(GameDriver game, BotStyle style, int seed = 1)
{
    private readonly Bot _player = new(game, style, seed);

    /// <summary>Spends its coins before each match.</summary>
    public bool Upgrades { get; init; } = true;

    public int Matches { get; private set; }

    private UIManager Ui => game.Ui;

    /// <summary>Plays league after league until the ladder ends, starts it over, and says whether it was completed.</summary>
    /// <exception cref="TimeoutException">A screen offered no way on.</exception>
    public bool PlayLadder()
    {
        while (true)
        {
            if (PlayLeagueAndGoOn() is { } isCompleted)
            {
                return isCompleted;
            }

            // Without lives a ladder cannot be lost, so the bot gives up when the goal's year has passed.
            if (!Ladder.HasLives && Ladder.FirstYear + game.History.CurrentYear >= Ladder.Current.GoalYear)
            {
                return false;
            }
        }
    }

    /// <summary>Plays from the menu back to the menu. If that ended the ladder, says whether it was completed.</summary>
    public bool? PlayLeagueAndGoOn()
    {
        var history = Ui.historyPanel;
        bool won = PlayLeague();
        if (TapAny(history.closeHistoryButton, history.startOverButton) == history.startOverButton)
        {
            return won;
        }

        if (won)
        {
            TapAny(Ui.championPanel.claimButton);
        }

        return null;
    }

    /// <summary>Plays from the menu to the history panel, and says whether the league was won.</summary>
    public bool PlayLeague()
    {
        var bracket = Ui.eliminationPanel;
        Button tapped;
        do
        {
            PlayRound();
            tapped = TapAny(bracket.goToMenuButton, bracket.completeLeagueButton, bracket.leagueFailedButton);
        }
        while (tapped == bracket.goToMenuButton);

        return tapped == bracket.completeLeagueButton;
    }

    private void PlayRound()
    {
        if (!PlayMatch())
        {
            TapAny(Ui.defeatPanel.retryButton);
            game.WatchAdvert();
            PlayMatch();
        }

        TapAny(Ui.victoryPanel.claimButton, Ui.defeatPanel.giveUpButton);
    }

    private bool PlayMatch()
    {
        game.RunToMenu();
        if (Upgrades)
        {
            new Shopper(game).Spend();
        }

        RestUntilFit();
        game.StartMatch();
        _player.PlayMatch();
        Matches++;
        return Ui.victoryPanel.IsShown;
    }

    private void RestUntilFit()
    {
        if (FirebaseController.EnergySystemActive)
        {
            game.PauseFor(TimeSpan.FromSeconds(FirebaseController.EnergyRefillTime) * game.Manager.RequiredEnergyForCurrentGame);
        }
    }

    /// <summary>Waits, through any advert, for one of some buttons, and taps it.</summary>
    private Button TapAny(params Button[] buttons)
    {
        do
        {
            game.RunUntil(() => game.Advert is not null || buttons.Any(game.CanTap), what: $"{buttons[0].SceneObject} shows");
        }
        while (game.TryWatchAdvert());

        var offered = buttons.First(game.CanTap);
        game.RunFor(style.Reaction);
        game.Tap(offered);
        return offered;
    }
}
