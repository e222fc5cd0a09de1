/*
 * Keeps a smoothed copy of each part of the camera's pose and moves these copies towards the
 * public settings and the target on every LateUpdate. Chase does the smoothing, Place builds
 * rotation and position from the copies, and ShowSpeed adds the lens and particle effects of
 * speed. Initialize or SetFov must come before the first chase, as they give the default field of
 * view. Changed settings are glided to, while SetFov acts on the lens at once.
 */
namespace Korvane.Game;

/// <summary>A smoothed chase camera. It tracks its target along the field's centre line and leans after it sideways.</summary>
public sealed class GameCamera : Component
{
    /// <summary>World units from the pivot back to the camera.</summary>
    public float distance = 10;

    /// <summary>World units from the target up to the pivot.</summary>
    public float height = 5;

    /// <summary>Degrees.</summary>
    public float tiltAngle = 20;

    public float panAngle = 25;

    /// <summary>The share of the target's sideways position that the pivot follows.</summary>
    public float offsetChaseFactor = 0.9f;

    /// <summary>The share of the target's height above the road that the pivot follows.</summary>
    public float elevationChaseFactor = 0.7f;

    /// <summary>Degrees a second.</summary>
    public float roadFollowRotationTweenSpeed = 10;

    // Each rate is the share of what is left that one second makes up.
    public float roadFollowPositionTweenSpeed = 10;
    public float offsetChaseTweenSpeed = 1;
    public float elevationChaseTweenSpeed = 1;
    public float panAngleTweenSpeed = 1;
    public float boostFovTweenSpeed = 10;

    /// <summary>Degrees that the full speed effect adds to the field of view.</summary>
    public float boostFovAmount = 15;

    public float boostParticleMinSpeed = 1;
    public float boostParticleMaxSpeed = 4;

    public required Camera cameraComponent;
    public required ParticleSystem speedParticle;

    private Vector3 currentRoadPosition;
    private Quaternion currentRoadRotation = Quaternion.Identity;
    private float currentDistance;
    private float currentHeight;
    private float currentTiltAngle;
    private float currentPanAngle;
    private float currentBikeElevationDiff;
    private float currentBikeOffsetDiff;
    private float defaultFov;
    private float targetFov;
    private float speedEffectAmount;

    /// <summary>What is chased; without it the camera holds still.</summary>
    public Transform? Target { get; private set; }

    public void Initialize() => defaultFov = targetFov = cameraComponent.FieldOfView;

    public void SetTarget(Transform? target, bool instant)
    {
        // Asking for the present target again changes nothing, even with instant set;
        // ForceUpdateInstantly is the way to snap to it.
        if (target == Target)
        {
            return;
        }

        // Read before Target changes. A camera that had no target can glide from its present pose;
        // a destroyed target still counts as one here.
        bool stoodStill = Target is null;
        Target = target;
        if (target is null)
        {
            return;
        }

        if (stoodStill && !instant)
        {
            StartFromPresentPose();
        }
        else
        {
            // From one target to the next, or on a cut, the pan jumps to its goal; the other parts
            // still glide unless instant is set.
            currentPanAngle = panAngle;
        }

        Chase(instant);
    }

    public void ForceUpdateInstantly() => Chase(instant: true);

    /// <summary>
    /// The default moves along with the lens, or ShowSpeed would pull the view back to the old
    /// default over the next frames.
    /// </summary>
    public void SetFov(float fov) => cameraComponent.FieldOfView = defaultFov = targetFov = fov;

    public void SetPanAngle(float degrees) => panAngle = degrees;

    public void SetTiltAngle(float degrees) => tiltAngle = degrees;

    public void SetDistance(float units) => distance = units;

    public void SetHeight(float units) => height = units;

    public void SetSpeedEffectAmout(float amount) => speedEffectAmount = Maths.Clamp01(amount);

    protected override void LateUpdate() => Chase(instant: false);

    private void StartFromPresentPose()
    {
        var angles = Transform.Rotation.EulerAngles();
        (currentTiltAngle, currentPanAngle) = (angles.X, angles.Y);
        currentRoadPosition = Transform.Position;
        // With no distance, height or offset, pivot and camera both start from the present
        // position, so the glide begins without a jump.
        currentDistance = currentHeight = currentBikeElevationDiff = currentBikeOffsetDiff = 0;
    }

    private void Chase(bool instant)
    {
        if (Target is not { IsDestroyed: false, Position: var target })
        {
            return;
        }

        // At a rate of 10 and a frame of 0.02 seconds the share is 0.2 of what is left; an instant
        // chase takes all of it.
        float Share(float rate) => instant ? 1 : rate * Time.Delta;
        currentDistance = Maths.Lerp(currentDistance, distance, Share(roadFollowPositionTweenSpeed));
        currentHeight = Maths.Lerp(currentHeight, height, Share(roadFollowPositionTweenSpeed / 2));
        // The centre line is X = 0. Y stays the target's own, so height is followed at the road's
        // rate, while sideways movement comes in through its separate offset and rate.
        var road = target with { X = 0 };
        float turn = instant ? 180 : roadFollowRotationTweenSpeed * Time.Delta;
        currentRoadPosition = Maths.Lerp(currentRoadPosition, road, Share(roadFollowPositionTweenSpeed));
        currentRoadRotation = Rotations.RotateTowards(currentRoadRotation, Quaternion.Identity, turn);
        currentBikeElevationDiff = Maths.Lerp(currentBikeElevationDiff, target.Y - road.Y, Share(elevationChaseTweenSpeed));
        currentBikeOffsetDiff = Maths.Lerp(currentBikeOffsetDiff, target.X, Share(offsetChaseTweenSpeed));
        currentPanAngle = Maths.Lerp(currentPanAngle, panAngle, Share(panAngleTweenSpeed));
        currentTiltAngle = Maths.Lerp(currentTiltAngle, tiltAngle, Share(panAngleTweenSpeed));
        Place();
        ShowSpeed();
    }

    private void Place()
    {
        Vector3 Level(Vector3 axis) => (currentRoadRotation.Rotate(axis) with { Y = 0 }).Normalized();
        var pivot = currentRoadPosition
            + Vector3.UnitY * (currentHeight + currentBikeElevationDiff * elevationChaseFactor)
            + Level(Vector3.UnitX) * (currentBikeOffsetDiff * offsetChaseFactor);
        Transform.Rotation = Rotations.Look(Level(Vector3.UnitZ)) * Rotations.Euler(currentTiltAngle, currentPanAngle, 0);
        // Needs the rotation set just above, as Forward comes from it. A distance of 7 at a tilt
        // of 30 degrees lies about 6.1 units off horizontally and 3.5 vertically.
        Transform.LocalPosition = pivot - Transform.Forward * currentDistance;
    }

    private void ShowSpeed()
    {
        if (speedEffectAmount > 0)
        {
            speedParticle.Transform.Forward = -Transform.Forward with { Y = 0 };
            speedParticle.SimulationSpeed = Maths.Lerp(boostParticleMinSpeed, boostParticleMaxSpeed, speedEffectAmount);
            if (!speedParticle.IsPlaying)
            {
                speedParticle.Play();
            }
        }
        else if (speedParticle.IsPlaying)
        {
            speedParticle.Stop();
        }

        targetFov = defaultFov + speedEffectAmount * boostFovAmount;
        // Goes by the frame time even in an instant chase, so the lens eases there too. With a
        // boost of 15 degrees, an effect of 0.5 aims 7.5 above the default.
        cameraComponent.FieldOfView = Maths.Lerp(cameraComponent.FieldOfView, targetFov, boostFovTweenSpeed * Time.Delta);
    }
}
