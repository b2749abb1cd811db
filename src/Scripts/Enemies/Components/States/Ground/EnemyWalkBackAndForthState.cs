/// <summary>Paces a short stretch, facing a player who is still far off.</summary>
public sealed class EnemyWalkBackAndForthState : EnemyBackstepState
{
    [Authored] private float walkSpeed = 2f;
    [Authored] private float walkAcceleration = 0.1f;

    /// <summary>The length of the stretch, which is centred on where the pacing began.</summary>
    [Authored] private float walkRange = 1f;

    /// <summary>The pacing goes on while the player is at least this far.</summary>
    [Authored] private float activationRange = 15f;
    [Authored] private bool activateIfNotSeePlayer;
    [Authored] private float groundCheckRayLength = 1f;

    public override bool IsReadyToTransition() =>
        Enemy.DistanceToPlayer >= activationRange || (activateIfNotSeePlayer && !Enemy.IsSeeingPlayer);

    public override void EnterState()
    {
        base.EnterState();
        TurnTowards(Enemy.FacingDirectionToPlayer);
        Enemy.SetMovementParameters(walkSpeed, walkAcceleration);
    }

    public override void UpdateState()
    {
        Walk();
        if (IsAtEndOfStretch())
        {
            HeadTowards(-Enemy.HorizontalMovingDirection);
            PlayWalkTowards(Enemy.HorizontalMovingDirection * Enemy.FacingDirection);
        }

        if (!IsReadyToTransition())
            ChangeToNextState();
    }

    private bool IsAtEndOfStretch()
    {
        var heading = Enemy.HorizontalMovingDirection;
        if ((Transform.Position.X - EnterPosition.X) * heading >= walkRange / 2f)
            return true;

        return heading == Enemy.FacingDirection
            ? Enemy.IsCollidingFacingDirection
            : Enemy.IsCollidingOppositeFacingDirection
                || !Enemy.IsGroundAvailableInFrontOfActor(Vector2.Zero, groundCheckRayLength);
    }
}
