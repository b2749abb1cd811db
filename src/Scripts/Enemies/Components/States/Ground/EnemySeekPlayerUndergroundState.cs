/// <summary>Burrows along the ground, and turns round once it has had its back to the player for a while.</summary>
public sealed class EnemySeekPlayerUndergroundState : EnemyState
{
    [Authored] private float seekSpeed;
    [Authored] private float seekAcceleration;
    [Authored] private StartDirection startDirection = StartDirection.Left;

    /// <summary>The range of the time for which the enemy puts up with the player behind it.</summary>
    [Authored] private float facingToPlayerRateMin;
    [Authored] private float facingToPlayerRateMax;
    /// <summary>
    /// Both distances must be undercut for the enemy to turn to a player behind it, so at 0 it does
    /// not do so.
    /// </summary>
    [Authored] private float horizontalDistance;
    [Authored] private float verticalDistance;
    [Authored] private float groundCheckingRayLength = 1f;

    /// <summary>
    /// The seconds for which the enemy has had its back to the player without a break.
    /// </summary>
    private float facingToPlayerTimer;
    private float facingToPlayerRate;

    /// <summary>
    /// The values serve as directions: EnterState casts them to int for TurnTowards, so they must
    /// stay -1 and 1.
    /// </summary>
    public enum StartDirection
    {
        Left = -1,
        Right = 1,
    }

    public override bool IsReadyToTransition() => true;

    public override void EnterState()
    {
        base.EnterState();
        RestartTimer();
        TurnTowards((int)startDirection);
        Enemy.SetMovementParameters(seekSpeed, seekAcceleration);
    }

    public override void UpdateState()
    {
        // Facing the player even for one update wipes out the time gathered. With a rate of 1.5, a
        // second behind, a glance and another second do not make the enemy turn.
        facingToPlayerTimer = Enemy.IsFacingToPlayer ? 0f : facingToPlayerTimer + Time.Delta;
        if (Controller.CollisionInfo.AnySide
            || !Enemy.IsGroundAvailableInFrontOfActor(Vector2.Zero, groundCheckingRayLength))
            TryTurnBack();

        // Tested after the turn at a wall or ledge, so that facing is read afresh and an enemy
        // already brought round to the player is left as it is.
        if (NoticesPlayerBehind())
        {
            TurnTowards(Enemy.FacingDirectionToPlayer);
            RestartTimer();
        }

        MoveSmoothly();
        ChangeToNextState();
    }

    protected override void OnInitialize() => AnimBoolName = "seek";

    /// <summary>
    /// The timer runs on while the player is too far off or unseen, so once it is full the enemy
    /// turns in the first update in which the player is near and seen.
    /// </summary>
    private bool NoticesPlayerBehind() =>
        !Enemy.IsFacingToPlayer && facingToPlayerTimer >= facingToPlayerRate
        && Enemy.HorizontalDistanceToPlayer < horizontalDistance && Enemy.VerticalDistanceToPlayer < verticalDistance
        && Enemy.IsSeeingPlayer;

    /// <summary>
    /// Draws a new patience each time, so the turns do not come at a fixed interval.
    /// </summary>
    private void RestartTimer() =>
        (facingToPlayerTimer, facingToPlayerRate) = (0f, Rng.Range(facingToPlayerRateMin, facingToPlayerRateMax));
}
