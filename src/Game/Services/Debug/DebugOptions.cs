/*
 * Offers tuning values as properties that DebugOptionRow can step up and down through reflection.
 * Each property holds nothing itself: it passes reads and writes on to the static drag threshold,
 * the AI controller, the chase camera or the game manager. Those owners are looked up through
 * GameManager.instance on each access, so apart from the drag threshold the properties need a
 * living game manager. The methods at the end open adverts and the privacy settings by hand.
 */
using Korvane.Sdk;

namespace Korvane.Game;

/// <summary>The game's page of the debug console. It reads and writes live values, and none of them is saved.</summary>
public sealed class DebugOptions
{
    /// <summary>
    /// Heads the speed, stamina and win rate numbers of both sides, the enemy's included.
    /// </summary>
    private const string Ally = "Ally Options";
    private const string Swipe = "Swipe Camera";
    private const string Starting = "Starting Camera";
    private const string Finish = "Finish Camera";

    /// <summary>
    /// Names a category and no step, so the buttons move it by the default of 1. The value is
    /// static and needs no game manager.
    /// </summary>
    [DebugOption("Drag Threshold")]
    public float DragThreshold { get => BallTrajectoryThrow.DragThreshold; set => BallTrajectoryThrow.DragThreshold = value; }

    /// <summary>
    /// Speeds and stamina move by a tenth, a step that suits their float type.
    /// </summary>
    [DebugOption(Ally, 0.1)]
    public float PlayerMinSpeed { get => Model._playerMinSpeed; set => Model._playerMinSpeed = value; }

    [DebugOption(Ally, 0.1)]
    public float PlayerMaxSpeed { get => Model._playerMaxSpeed; set => Model._playerMaxSpeed = value; }

    /// <summary>
    /// Whole numbers must keep a whole step. With a step of 0.1, the row would turn 5 into 5.1 and
    /// convert it back to 5, so the button would do nothing.
    /// </summary>
    [DebugOption(Ally)]
    public int PlayerMaxSpeedReachMatchCount
    {
        get => Model._playerMaxSpeedReachMatchCount;
        set => Model._playerMaxSpeedReachMatchCount = value;
    }

    [DebugOption(Ally, 0.1)]
    public float PlayerMinStamina { get => Model._playerMinStamina; set => Model._playerMinStamina = value; }

    [DebugOption(Ally, 0.1)]
    public float PlayerMaxStamina { get => Model._playerMaxStamina; set => Model._playerMaxStamina = value; }

    [DebugOption(Ally)]
    public int PlayerMaxStaminaReachMatchCount
    {
        get => Model._playerMaxStaminaReachMatchCount;
        set => Model._playerMaxStaminaReachMatchCount = value;
    }

    [DebugOption(Ally, 0.1)]
    public float EnemyMinSpeed { get => Model._enemyMinSpeed; set => Model._enemyMinSpeed = value; }

    [DebugOption(Ally, 0.1)]
    public float EnemyMaxSpeed { get => Model._enemyMaxSpeed; set => Model._enemyMaxSpeed = value; }

    [DebugOption(Ally)]
    public int EnemyMaxSpeedReachMatchCount
    {
        get => Model._enemyMaxSpeedReachMatchCount;
        set => Model._enemyMaxSpeedReachMatchCount = value;
    }

    [DebugOption(Ally, 0.1)]
    public float EnemyMinWinRate { get => Model._enemyMinWinRate; set => Model._enemyMinWinRate = value; }

    [DebugOption(Ally)]
    public int EnemyMaxWinRateReachMatchCount
    {
        get => Model._enemyMaxWinRateReachMatchCount;
        set => Model._enemyMaxWinRateReachMatchCount = value;
    }

    [DebugOption("Stadium Switch")]
    public int StadiumSwitch
    {
        get => Game.stadiumWidthOption;
        set
        {
            // The width is stored before SR_SelectLevel runs, so that call already finds the new
            // value.
            Game.stadiumWidthOption = value;
            Game.SR_SelectLevel(0);
        }
    }

    /// <summary>
    /// The three swipe values are plain fields or properties of the chase camera and are set
    /// directly, unlike the starting camera's.
    /// </summary>
    [DebugOption(Swipe)]
    public float SwipeCameraDistance { get => Chase.initialDistance; set => Chase.initialDistance = value; }

    [DebugOption(Swipe)]
    public float SwipeCameraHeight { get => Chase.initialHeight; set => Chase.initialHeight = value; }

    [DebugOption(Swipe)]
    public float SwipeCameraTiltAngle { get => Chase.initialTiltAngle; set => Chase.initialTiltAngle = value; }

    /// <summary>
    /// Reads the live camera but writes through the game manager, so the number shown is where the
    /// camera really is, not what was last asked for.
    /// </summary>
    [DebugOption(Starting)]
    public float StartingCameraHeight { get => Game.mainCamera.Transform.Position.Y; set => Game.SR_ChangeCameraHeight(value); }

    [DebugOption(Starting)]
    public float StartingCameraTilt
    {
        // The tilt is the rotation about the X axis, taken from the camera's current Euler angles.
        get => Game.mainCamera.Transform.Rotation.EulerAngles().X;
        set => Game.SR_ChangeCameraTilt(value);
    }

    [DebugOption(Starting)]
    public float StartingCameraFov { get => Game.mainCamera.FieldOfView; set => Game.SR_ChangeCameraFov(value); }

    [DebugOption(Finish)]
    public float FinishCameraDistance { get => Chase.finishDistance; set => Chase.finishDistance = value; }

    [DebugOption(Finish)]
    public float FinishCameraHeight { get => Chase.finishHeight; set => Chase.finishHeight = value; }

    [DebugOption(Finish)]
    public float FinishCameraTiltAngle { get => Chase.finishTiltAngle; set => Chase.finishTiltAngle = value; }

    /// <summary>
    /// Looked up anew on each use and not cached, so the page follows the current instance if it is
    /// replaced.
    /// </summary>
    private static GameManager Game => GameManager.instance;
    private static AIController Model => Game.aiController;
    private static GameCameraController Chase => Game.gameCameraController;

    /// <summary>
    /// Asks for the advert with ignoreConditions set, and with no callback to tell how it went.
    /// </summary>
    public void TryShowInter() => OvraAds.Instance.ShowInterstitial(onComplete: null, ignoreConditions: true);

    public void TryShowRewarded() => OvraAds.Instance.ShowRewardedVideo(onComplete: null, "test_sr_options");

    public void ShowGDPRSettings() => GDPRUI.Instance.ActivateSettingsPanel();
}
