/*
 * Changes the running match directly: the camera, the actors' movement values, the crowds and the
 * scene itself. The actor hooks write to the lists that InitializeActors refills from each new
 * formation, which is why a value is gone with the next attempt. Before the first attempt the
 * lists are empty and these hooks do nothing.
 */
namespace Korvane.Game;

// Hooks for debug controls. Those on actors hold for the current attempt only.
public sealed partial class GameManager
{
    public void SR_ChangeCameraHeight(float height) =>
        mainCamera.Transform.Position = mainCamera.Transform.Position with { Y = height };

    public void SR_ChangeCameraTilt(float angle) =>
        mainCamera.Transform.Rotation = Rotations.Euler(mainCamera.Transform.Rotation.EulerAngles() with { X = angle });

    public void SR_ChangeCameraFov(float fov) => mainCamera.FieldOfView = fov;

    public void SR_ChangePlayerForwardSpeed(float value) => runners.ForEach(actor => actor.movementSpeedForward = value);

    public void SR_ChangePlayerForwardSpeed_MIN(float value) => runners.ForEach(actor => actor.movementSpeedForward_MIN = value);

    public void SR_ChangePlayerHorizontalMovementAmount(float value) =>
        runners.ForEach(actor => actor.movementAmountHorizontal = value);

    public void SR_ChangePlayerHorizontalMovementTime(float value) =>
        runners.ForEach(actor => actor.horizontalMovementTime = value);

    public void SR_ChangePlayerSpeedOnSpline(float value) => runners.ForEach(actor => actor.movementSpeedOnSpline = value);

    public void SR_ChangePlayerStaminaDecreasePerSecond(float value) =>
        runners.ForEach(actor => actor.staminaDecreasePerSecond = value);

    public void SR_ChangeEnemyInitialMovementSpeed(float value) => enemies.ForEach(actor => actor.initialMovementSpeed = value);

    public void SR_ChangeEnemyChasingSpeed(float value) => enemies.ForEach(actor => actor.chasingSpeed = value);

    public void SR_ChangeEnemyRunToBallSpeed(float value) => enemies.ForEach(actor => actor.runToBallSpeed = value);

    /// <summary>
    /// Despite its name this sets the fighting time of the starting players, not a value of the
    /// enemies list.
    /// </summary>
    public void SR_ChangeEnemyAttackWaitTime(float value) => startingPlayerList.ForEach(actor => actor.fightingTime = value);

    /// <summary>
    /// InitializePerformanceCheck calls this too when SpectatorOn is false. It reaches the selected
    /// stadium only, so SwitchStadiumOption must have chosen one before.
    /// ApplyBadPerformanceSettings, by contrast, leaves the front group alone.
    /// </summary>
    public void HIDE_SPECTATORS()
    {
        selectedStadium.spectatorGroupFront.SetActive(false);
        selectedStadium.spectatorGroupRight.SetActive(false);
        selectedStadium.spectatorGroupLeft.SetActive(false);
    }

    public void SILINECEK_RESTART() => App.Current.ReloadScene();
}
