/*
 * Turns swipes and the A and D keys into sideways steps. GoLeft and GoRight clamp the target x to
 * the stadium's borders, Swipe charges stamina and starts MoveHorizontal, and that routine slides
 * and leans him, then hands over to RotateRunnerForward. RunForward moves him along Z during the
 * same frames, so the routines here change only X and the rotation. SetUpSteering has to run
 * before a step, as it supplies the borders and the lean poses.
 */
namespace Korvane.Game;

public sealed partial class Runner
{
    /// <summary>Seconds in which a lean ends.</summary>
    private const float LeanBackTime = 0.2f;

    /// <summary>
    /// Euler angles in degrees, not a direction: no pitch or yaw, and one degree about Z.
    /// </summary>
    private static readonly Vector3 ForwardAngles = new(0, 0, 1);

    /// <summary>The x limits of his sideways steps.</summary>
    public float leftBorder;

    public float rightBorder;

    /// <summary>How many times longer a step takes once his stamina is gone.</summary>
    public float horizontalMovetimeMultiplier;

    /// <summary>Sideways steps started in this attempt.</summary>
    public int swipeCount;

    private Quaternion initialRotation;
    private Quaternion rightQuaternion;
    private Quaternion leftQuaternion;
    private Quaternion forwardQuaternion = Quaternion.Identity;

    public IEnumerable<Wait> RotateObjectRight(float duration) => Lean(rightQuaternion, duration);

    public IEnumerable<Wait> RotateObjectLeft(float duration) => Lean(leftQuaternion, duration);

    public IEnumerable<Wait> RotateBack(float duration) => RotateTo(initialRotation, duration);

    private void SetUpSteering()
    {
        initialRotation = Transform.Rotation;
        SetLeanPoses();
        var stadium = Match.selectedStadium;
        (leftBorder, rightBorder) = (stadium.leftBorder, stadium.rightBorder);
        horizontalMovetimeMultiplier = FirebaseController.HorizontalMovetimeMultiplier;
    }

    private void SetLeanPoses()
    {
        // With a starting yaw of 0 and the default limits, right is 45 degrees and left is -45.
        rightQuaternion = Rotations.Euler(initialRotation.EulerAngles() + Vector3.UnitY * clockWiseMaxRotation);
        leftQuaternion = Rotations.Euler(initialRotation.EulerAngles() + Vector3.UnitY * counterClockWiseMaxRotation);
    }

    private void ListenToSwipes()
    {
        // Clears earlier handlers first, so that a second catch can't make one swipe count twice.
        StopListeningToSwipes();
        swipeGesture?.OnLeftSwipe += GoLeft;
        swipeGesture?.OnRightSwipe += GoRight;
    }

    private void StopListeningToSwipes()
    {
        swipeGesture?.OnLeftSwipe -= GoLeft;
        swipeGesture?.OnRightSwipe -= GoRight;
    }

    private void SteerByKeys()
    {
        if (Input.KeyPressed(Key.D))
        {
            GoRight();
        }

        if (Input.KeyPressed(Key.A))
        {
            GoLeft();
        }
    }

    /// <summary>
    /// At x 4 with a step of 3 and a border at 5 the target is 5.
    /// </summary>
    private void GoRight() => Swipe(MathF.Min(Transform.Position.X + movementAmountHorizontal, rightBorder), isLeft: false);

    private void GoLeft() => Swipe(MathF.Max(Transform.Position.X - movementAmountHorizontal, leftBorder), isLeft: true);

    private void Swipe(float targetPosX, bool isLeft)
    {
        staminaFillImage.Color = staminaBarSpendColor;
        _currentStamina -= staminaDecreaseOnSwipe;
        if (_isActiveRunner && !_finished)
        {
            // A new swipe replaces the step or turn under way and starts from where he is; two
            // running steps would both write his X.
            StopAllRoutines();
            StartRoutine(MoveHorizontal(targetPosX, isLeft));
            swipeCount++;
        }
    }

    private IEnumerable<Wait> MoveHorizontal(float targetPosX, bool isLeft)
    {
        horizontalMovetimeMultiplier = MathF.Max(1, horizontalMovetimeMultiplier);
        float tiredness = 1 - _currentStamina / maxStamina;
        // A time of 0.3, a multiplier of 2 and a quarter of the stamina left give 0.3 * 1.75, or
        // 0.525 seconds; full stamina gives 0.3.
        float duration = horizontalMovementTime * (1 + (horizontalMovetimeMultiplier - 1) * tiredness);
        float startX = Transform.Position.X;
        var pose = isLeft ? leftQuaternion : rightQuaternion;
        for (float elapsed = 0; elapsed < duration;)
        {
            elapsed += Time.Delta;
            Transform.Position = Transform.Position with { X = Maths.Lerp(startX, targetPosX, elapsed / duration) };
            // Blends from the current rotation, not the first one, so the lean runs ahead of the
            // slide: in a step of four even frames it is about 62 percent done at half time.
            Transform.Rotation = Maths.Lerp(Transform.Rotation, pose, elapsed / duration);
            yield return Wait.NextFrame;
        }

        staminaFillImage.Color = staminaBarDefaultColor;
        StartRoutine(RotateRunnerForward());
    }

    private IEnumerable<Wait> RotateRunnerForward()
    {
        var pose = forwardQuaternion;
        for (float elapsed = 0; elapsed < horizontalMovementTime;)
        {
            elapsed += Time.Delta;
            Transform.Rotation = Maths.Lerp(Transform.Rotation, pose, elapsed / horizontalMovementTime);
            yield return Wait.NextFrame;
        }
    }

    private IEnumerable<Wait> Lean(Quaternion pose, float duration)
    {
        yield return Wait.For(RotateTo(pose, duration));
        StartRoutine(RotateBack(LeanBackTime));
    }

    private IEnumerable<Wait> RotateTo(Quaternion pose, float duration)
    {
        var start = Transform.Rotation;
        // The fixed start makes this turn even, and a duration of 0 skips the loop and with it the
        // division.
        for (float elapsed = 0; elapsed < duration; elapsed += Time.Delta)
        {
            Transform.Rotation = Maths.Lerp(start, pose, elapsed / duration);
            yield return Wait.NextFrame;
        }
    }
}
