namespace Korvane.Game;

/// <summary>Builds the loading screen and the screens that accompany a match.</summary>
public sealed class MatchScene
{
    public required LoadingPanel Loading { get; init; }
    public required GameplayPanel Gameplay { get; init; }
    public required GameOverPanel GameOver { get; init; }
    public required WinPanel Win { get; init; }
    public required OpponentSimulationPanel OpponentTurn { get; init; }
    public required KickUI Kick { get; init; }
    public required RateAppPanel RateApp { get; init; }

    public static MatchScene Build(ScreenLayers layers)
    {
        // First, so that it lies over the field but under every screen.
        TutorialBuilder.Build(layers.Screens);
        return new MatchScene
        {
            Gameplay = MatchOverlayBuilder.BuildGameplay(layers.Screens),
            GameOver = MatchOverlayBuilder.BuildGameOver(layers.Screens),
            Win = MatchOverlayBuilder.BuildWin(layers.Screens),
            Kick = KickPanelBuilder.Build(layers.Screens),
            OpponentTurn = OpponentTurnBuilder.Build(layers.Screens),
            Loading = LoadingBuilder.Build(layers.Screens),
            RateApp = PopupBuilder.BuildRatePrompt(layers.Popups),
        };
    }
}
