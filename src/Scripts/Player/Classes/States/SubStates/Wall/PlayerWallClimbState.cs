/*
 * Launches the player off a wall, either to a plain hop height or high enough to land on a ledge
 * found in front. Entry searches for that ledge first, because both the air acceleration and the
 * launch height depend on it. The push goes away from the wall while the held direction points at
 * it, so the horizontal smoothing brings the player back. Updates move the controller and then
 * test the ways out: another hop, a wall jump, clinging again, a fall past the edge or a landing.
 */
using Engine.Physics;
using Orvex.Controller2D;

/// <summary>A hop up a wall: out from it and back, or over its edge.</summary>
public sealed class PlayerWallClimbState(Player player) : PlayerOnWallState(player, "wallClimb")
{
    private const float wallSearchRange = 2f;
    private const float LedgeSearchDepth = 0.5f;
    private const float LedgeSearchHeight = 2f;

    public event Action? Entered;

    public event Action? Exited;

    public override void EnterState()
    {
        base.EnterState();
        var landingHeight = FindLandingHeight();
        // Needs the base entry to have run, since that is where startedFacingDirection is
        // recorded.
        HoldHorizontalDirectionUntilExit(startedFacingDirection);
        player.SetMovementParameters(
            onGroundData.WalkSpeed,
            landingHeight is null
                ? wallActionData.WallClimbAirAcceleration
                : wallActionData.WallClimbLandingAcceleration);
        Velocity.X = -Facing * wallActionData.WallClimbHorizontalForce;
        LaunchTo(landingHeight ?? wallActionData.WallClimbHeight);
        SetForceUsageUntilExit(ExternalForceUsage.None);
        Entered?.Invoke();
    }

    public override void UpdateState()
    {
        base.UpdateState();
        SmoothHorizontalVelocity();
        ChangeToAttack();
        MoveController();
        ChangeToPreWallClimb();
        ChangeToWallJump(player.IsCollidingFacingDirection || IsCenterAreaOfPlayerTouchingToWall());
        // The speed limit keeps the hop from ending against the wall it has just left, where the
        // contact tests could still pass.
        if (Velocity.Y < wallActionData.MinVelocityToGrabWall && AreConditionsMetForWallStick())
            ChangeTo(player.WallStickState);
        // The inherited fall also asks for downward speed, so a player past the edge goes on
        // rising to the top of the hop.
        if (IsOverTheEdge())
            ChangeToFreeFall();
        ChangeToLanding();
    }

    public override void ExitState()
    {
        base.ExitState();
        Exited?.Invoke();
    }

    /// <summary>How high the hop must be to clear a ledge, if one is in reach.</summary>
    private float? FindLandingHeight()
    {
        // Starts half a unit beyond the player's front and 2 above the centre; the ray's length
        // then ends it at foot level, so lower ground is not taken for a ledge.
        var start = Position + new Vector2(Facing * (HalfSize.X + LedgeSearchDepth), LedgeSearchHeight);
        var ledge = Cast.Ray(start, Vector2.Down, HalfSize.Y + LedgeSearchHeight, Ground);
        // A hit at distance zero lies at the ray's very start and counts as no ledge, just like a
        // miss.
        if (!ledge.IsHit || ledge.Distance <= 0f)
            return null;

        // With a ledge 1.2 above the feet and 0.5 extra, the result is 1.7, or the minimum height
        // if that is greater.
        var height = ledge.Point.Y - FeetHeight + wallActionData.WallClimbLandingExtraHeight;
        return MathF.Max(height, wallActionData.WallCLimbLandingMinHeight);
    }

    private bool IsOverTheEdge() =>
        !IsWallBeside(Facing, wallSearchRange)
        && Cast.Ray(Position, Vector2.Down, HalfSize.Y + LedgeSearchHeight, Ground).IsHit;

    /// <summary>A press just before the hop returns to the wall starts the next hop.</summary>
    private void ChangeToPreWallClimb()
    {
        // Without a press in this state the time is null, the comparison is false and no hop
        // follows.
        var wasPressedInTime = Time.Now - jumpButtonPressTime <= wallActionData.PreWallGrabInterval;
        if (wasPressedInTime && Axis == startedFacingDirection && AreConditionsMetForWallStick())
            stateMachine.ForceToChangeState(this);
    }
}
