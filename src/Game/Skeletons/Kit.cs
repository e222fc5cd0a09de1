// SKELETON: kit
namespace Korvane.Game;

public sealed class LoadingPanel : UIPanel
{
    public event Action? OnLoadingFinished;
    /// <summary>
    /// Raises OnLoadingFinished in the first frame later than 2.01 on the game clock, not 2.01
    /// seconds after the panel opens. The flag is static: if other code has set it already, this
    /// panel does not raise the event.
    /// </summary>
    protected override void Update()
    {
        if (!FirebaseController.IsLoadingFinished && Time.Now > 2.01f)
        {
            // Set before the event, so handlers already see loading as finished and a later frame
            // cannot raise it again.
            FirebaseController.IsLoadingFinished = true;
            OnLoadingFinished?.Invoke();
        }
    }
}
public sealed class GameOverPanel : UIPanel;
public sealed class GameplayPanel : UIPanel;
public sealed class WinPanel : UIPanel;
public sealed class OpponentSimulationPanel : UIPanel { public Action? OnSimulationCompleted; }
public sealed class RateAppPanel : UIPanel { public void ShowRatePanel() { } }
public sealed class KickUI : UIPanel { public void Initialize() { } }

public sealed class MatchScreens
{
    public required LoadingPanel Loading { get; init; }
    public required GameplayPanel Gameplay { get; init; }
    public required GameOverPanel GameOver { get; init; }
    public required WinPanel Win { get; init; }
    public required OpponentSimulationPanel OpponentTurn { get; init; }
    public required KickUI Kick { get; init; }
    public required RateAppPanel RateApp { get; init; }

    /// <summary>
    /// RateApp goes to the Popups layer and the other six to Screens. The initializers run from top
    /// to bottom, so that is also the order in which groups are added to a layer. As the properties
    /// are required, a new panel must be set here too or the code does not compile.
    /// </summary>
    public static MatchScreens Build(ScreenLayers layers) => new()
    {
        Loading = layers.Screens.Skeleton(group => new LoadingPanel { canvasGroup = group }),
        Gameplay = layers.Screens.Skeleton(group => new GameplayPanel { canvasGroup = group }),
        GameOver = layers.Screens.Skeleton(group => new GameOverPanel { canvasGroup = group }),
        Win = layers.Screens.Skeleton(group => new WinPanel { canvasGroup = group }),
        OpponentTurn = layers.Screens.Skeleton(group => new OpponentSimulationPanel { canvasGroup = group }),
        Kick = layers.Screens.Skeleton(group => new KickUI { canvasGroup = group }),
        RateApp = layers.Popups.Skeleton(group => new RateAppPanel { canvasGroup = group }),
    };
}
