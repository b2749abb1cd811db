using Engine.Audio;

/// <summary>One hop: forwards, towards the player, or backwards from a player who is too near.</summary>
public sealed class EnemyForwardJumpingState : EnemyState
{
    /// <summary>The least time between two hops.</summary>
    [Authored] private float waitOnIdleTime = 0.1f;
    [Authored] private float startTimeOffset;
    [Authored] private float horizontalSpeed = 3f;
    [Authored] private float jumpHeight = 2f;
    [Authored] private float activationDistance = 20f;
    [Authored] private bool seePlayerToActivate;
    [Authored] private FacingDirection facingDirection;

    /// <summary>Hops away from a player who is within <see cref="minRange"/>.</summary>
    [Authored] private bool keepRange;
    [Authored] private float minRange;
    [Authored] private bool reverseOnGroundEnd = true;
    [Authored] private bool reverseOnSideCollision = true;
    [Authored] private Vector2 rayStartOffset = Vector2.Right;
    [Authored] private float forwardRaycastLength = 1f;
    [Authored] private AudioClip? jumpingClip;

    private float? checkTime;

    public enum FacingDirection
    {
        LookToPlayer,
        LookForward,
    }

    public override bool IsReadyToTransition()
    {
        checkTime ??= Time.Now + startTimeOffset;
        return IsGrounded && Enemy.DistanceToPlayer <= activationDistance && Time.Now - checkTime >= waitOnIdleTime
            && (!seePlayerToActivate || Enemy.IsSeeingPlayer);
    }

    public override void EnterState()
    {
        base.EnterState();
        checkTime = Time.Now;
        ChooseDirection();
        Enemy.SetMovementParameters(horizontalSpeed, 0f);
        SetFullHorizontalSpeed();
        Jump(jumpHeight);
        PlaySfx(jumpingClip);
    }

    public override void UpdateState()
    {
        SetFullHorizontalSpeed();
        Controller.Move();
        if (Controller.CollisionInfo.AnySide && !IsGrounded)
            Controller.Velocity.X = 0f;
        if (Controller.CollisionInfo.Above)
            Controller.Velocity.Y = 0f;

        Animator.SetFloat(VerticalVelocityParameter, Controller.Velocity.Y);
        if (IsGrounded)
            ChangeToNextState();
    }

    public override void ExitState()
    {
        base.ExitState();
        checkTime = Time.Now;
        AlignMovingDirectionWithFacing();
    }

    protected override void OnInitialize() => AnimBoolName = "jump";

    protected override void OnValidate()
    {
        base.OnValidate();
        minRange = MathF.Max(minRange, 0f);
    }

    /// <summary>Whether a hop backwards over level ground comes down on ground inside the room.</summary>
    private bool HasLandingBehind()
    {
        var hop = horizontalSpeed * 2f * Controller.GetJumpVelocity(jumpHeight) / MathF.Abs(Controller.Gravity);
        return Enemy.IsGroundAvailableInBackOfActor(Vector2.Right * hop, forwardRaycastLength)
            && Enemy.IsInRoomBoundary(Vector3.Left * (Enemy.FacingDirection * hop));
    }

    private void ChooseDirection()
    {
        var seesPlayer = Enemy.IsSeeingPlayer;
        // One with ground and room to come down on behind it hops back from a player who comes too near; one near the
        // end of its ground or of its room is cornered there, and hops as if nobody were near rather than off it.
        if (keepRange && seesPlayer && Enemy.IsFacingToPlayer && Enemy.HorizontalDistanceToPlayer <= minRange
            && HasLandingBehind())
        {
            HeadTowards(-Enemy.FacingDirection);
            return;
        }

        var chases = seesPlayer && facingDirection == FacingDirection.LookToPlayer;
        HeadTowards(chases ? Enemy.FacingDirectionToPlayer : Enemy.FacingDirection);
        if ((reverseOnGroundEnd && !Enemy.IsGroundAvailableInFrontOfActor(rayStartOffset, forwardRaycastLength))
            || (reverseOnSideCollision && Controller.CollisionInfo.AnySide))
            HeadTowards(-Enemy.FacingDirection);
        TurnToMovingDirection();
    }
}
