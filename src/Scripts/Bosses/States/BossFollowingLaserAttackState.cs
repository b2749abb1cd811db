/*
 * Runs a laser attack through the stages of _subStateAction: glide to the firing spot, prepare,
 * sweep, finish. Different things drive the stages: the glide's callback starts the preparing,
 * elapsed time starts and advances the sweep, and animation events switch the beam on and end the
 * state. OnInitialize must have found the laser among the children before the state can be chosen.
 * ExitState undoes whatever stage was reached, so leaving early also stops the glide, beam,
 * particles and sound.
 */
using Engine.Particles;

/// <summary>
/// Glides to its firing spot and sweeps a laser from straight down up towards the player's side.
/// </summary>
public sealed class BossFollowingLaserAttackState : EnemyAttackState
{
    /// <summary>
    /// The sweep counts as finished once the laser is less than this many degrees from its target.
    /// </summary>
    public const float RotationComparisonValue = 0.001f;

    private const string FireTrigger = "fireLaser";
    private const string FinishingTrigger = "finishing";

    /// <summary>Moves the laser from where it was placed, mirrored by the facing.</summary>
    [Authored] private Vector3 laserOffset = new(0.3125f, 0f, 0f);
    [Authored] private Transform? movementTarget;
    [Authored] private float movementSpeed;

    /// <summary>From the trigger to fire to the start of the sweep.</summary>
    [Authored] private float preparingDuration;
    [Authored] private float trackingDuration;
    [Authored] private Transform? burstFxTransform;
    [Authored] private float lastAttackTimeDecrement;
    [Authored] private Rotation startRotation = Rotation.FromAngle(-90f);
    [Authored] private Rotation targetRotationRightSide = Rotation.FromAngle(45f);
    [Authored] private Rotation targetRotationLeftSide = Rotation.FromAngle(135f);

    private LaserCore? laser;
    private Transform? laserTransform;
    private ParticleSystem? burstFx;
    private SpotGlide glide = null!;
    private Vector3 defaultLaserPosition;
    private Rotation targetRotation;
    private TimedStage<SubStateAction> _subStateAction = new(SubStateAction.None);

    public enum SubStateAction
    {
        MovingToTarget,
        Preparing,
        Tracking,
        Finishing,
        None,
    }

    /// <summary>
    /// Without a LaserCore among the children the state is never ready, so the sweep has no need to
    /// handle a missing laser by ending early.
    /// </summary>
    public override bool IsReadyToTransition() =>
        _subStateAction.Current == SubStateAction.None && laser is not null && base.IsReadyToTransition();

    public override void EnterState()
    {
        base.EnterState();
        Enemy.SetMovementParameters(Vector2.Zero, 0f);
        if (SpotGlide.IsAt(Transform, movementTarget, 0f))
        {
            StartPreparing();
            return;
        }

        _subStateAction.Enter(SubStateAction.MovingToTarget);
        // StartPreparing is handed over as the callback for arrival; UpdateState has no case for
        // the approach.
        glide.Start(movementTarget, movementSpeed, StartPreparing);
    }

    public override void UpdateState()
    {
        base.UpdateState();
        switch (_subStateAction.Current)
        {
            case SubStateAction.Preparing when _subStateAction.Elapsed >= preparingDuration:
                _subStateAction.Enter(SubStateAction.Tracking);
                break;
            case SubStateAction.Tracking:
                Track();
                break;
        }

        // Done last, so that no velocity set earlier in the update survives. The glide is built on
        // the Transform and does not depend on this velocity.
        Controller.Velocity = Vector3.Zero;
    }

    public override void ExitState()
    {
        base.ExitState();
        Animator.ResetTrigger(FinishingTrigger);
        _subStateAction.Enter(SubStateAction.None);
        TempData.LastAttackTime = Time.Now - lastAttackTimeDecrement;
        // The glide's callback would start the preparing stage, so it must not outlive the state.
        glide.Stop();
        laser?.ActivateLaser(false);
        burstFx?.Stop();
        StopAttackSfx();
    }

    public override void OnAnimationStringEvent(string value)
    {
        if (value == AnimEventName_Off)
        {
            ChangeToNextState();
            return;
        }

        if (value != AnimEventName_On)
            return;

        laser?.ActivateLaser(true);
        burstFx?.Play();
        PlayAttackSfx(loop: true);
    }

    protected override void OnInitialize()
    {
        base.OnInitialize();
        glide = new SpotGlide(Transform);
        laser = GetComponentInChildren<LaserCore>();
        laserTransform = laser?.Transform;
        // Read once, so that the offset in StartPreparing is added to the placed position each
        // time and does not build up over repeated attacks.
        defaultLaserPosition = laserTransform?.LocalPosition ?? Vector3.Zero;
        burstFx = burstFxTransform?.GetComponentInChildren<ParticleSystem>();
        laser?.ActivateLaser(false);
    }

    private void StartPreparing()
    {
        Enemy.FacePlayer();
        _subStateAction.Enter(SubStateAction.Preparing);
        Animator.SetTrigger(FireTrigger);
        if (laserTransform is not null)
        {
            // With a facing of -1 and the default offset, the laser sits 0.3125 to the left of its
            // placed local x. The burst effect then takes over that x and keeps its own height.
            laserTransform.LocalPosition = defaultLaserPosition + laserOffset * Enemy.FacingDirection;
            laserTransform.Rotation = startRotation;
            burstFxTransform?.LocalPosition = burstFxTransform.LocalPosition with { X = laserTransform.LocalPosition.X };
        }

        // With no player, or one at exactly the same x, the sweep goes to the left side.
        var isPlayerOnRight = Enemy.PlayerTransform is { } player && player.Position.X > Transform.Position.X;
        targetRotation = isPlayerOnRight ? targetRotationRightSide : targetRotationLeftSide;
    }

    private void Track()
    {
        if (laserTransform is null)
            return;

        // Interpolates from the fixed start rather than the current rotation, which keeps the
        // sweep even. With the default angles each side is a turn of 135 degrees, so on the right
        // a trackingDuration of 3 has the laser at -45 degrees after one second.
        laserTransform.Rotation = Rotation.Slerp(startRotation, targetRotation, _subStateAction.Elapsed / trackingDuration);
        if (MathF.Abs(Scalar.DeltaAngle(laserTransform.Angle, targetRotation.Angle)) >= RotationComparisonValue)
            return;

        laser?.ActivateLaser(false);
        Animator.SetTrigger(FinishingTrigger);
        burstFx?.Stop();
        // Moving on to Finishing keeps Track from setting the trigger again; the state then waits
        // for the animation's off event.
        _subStateAction.Enter(SubStateAction.Finishing);
    }
}
