/*
 * Runs the glide from opening the wings to letting go of the button. Entry saves the controller's
 * velocity limits, sets its own, and picks a starting fall speed; each update then chooses
 * gravity, steers, moves and looks for a way out. Exit puts the limits back, while gravity and
 * force usage return through the base class. The two events tell listeners when the glide begins
 * and ends.
 */
using Orvex.Controller2D;

/// <summary>Sailing down on wings while the jump button is held. Rising air carries a glider up.</summary>
public sealed class PlayerGlideState(Player player) : PlayerInAirState(player, "glide")
{
    private const float NoLimit = 100f;

    /// <summary>
    /// The UntilExit methods don't cover the velocity limits, so this state saves and restores them
    /// itself.
    /// </summary>
    private bool defaultClampVelocity;
    private Vector2 defaultClampedMinVelocity;
    private Vector2 defaultClampedMaxVelocity;

    public event Action? StateEntered;

    public event Action? StateExited;

    public override void EnterState()
    {
        base.EnterState();
        SetForceUsageUntilExit(ExternalForceUsage.Full);
        SetGravityUntilExit(glideData.GlideStartStartGravity);
        (defaultClampVelocity, defaultClampedMinVelocity, defaultClampedMaxVelocity) =
            (controller.ClampVelocity, controller.MinVelocity, controller.MaxVelocity);
        controller.ClampVelocity = true;
        // Limits how fast the glider sinks; the other directions get a bound of 100.
        controller.MinVelocity = new Vector2(-NoLimit, glideData.GlidingClampedVerticalVelocity);
        controller.MaxVelocity = new Vector2(NoLimit, NoLimit);

        player.SetMovementParameters(onGroundData.WalkSpeed, glideData.GlidingAcceleration);
        // In rising air the present speed is kept as far as the start range allows. Otherwise the
        // glide begins at the upper end of that range, whatever the speed was.
        Velocity.Y = controller.ExternalForce.Y > 0f
            ? Scalar.Clamp(Velocity.Y, glideData.GlideStartVelocityMin, glideData.GlideStartVelocityMax)
            : glideData.GlideStartVelocityMax;
        StateEntered?.Invoke();
    }

    public override void UpdateState()
    {
        base.UpdateState();
        // Chosen anew each frame by whether the glider sinks or rises. The gravity to restore is
        // still the one from before the glide.
        SetGravityUntilExit(Velocity.Y < 0f ? glideData.GlideGravity : glideData.GlideStartStartGravity);
        Steer();
        ChangeToAttack();
        MoveController();
        ChangeToClimb();
        ChangeToWallStick();
        ChangeToCancelGlide();
        ChangeToLanding();
    }

    public override void ExitState()
    {
        base.ExitState();
        (controller.ClampVelocity, controller.MinVelocity, controller.MaxVelocity) =
            (defaultClampVelocity, defaultClampedMinVelocity, defaultClampedMaxVelocity);
        StateExited?.Invoke();
    }

    /// <summary>
    /// On the ground this holds back, so releasing the button there doesn't start a fall.
    /// </summary>
    private void ChangeToCancelGlide() => ChangeTo(player.FallState, when: !inputHandler.JumpButton && !IsGrounded);
}
