/// <summary>Stops, winds up, and rushes untouchable through the player to their other side, at their height.</summary>
public sealed class EnemyAirTeleportingToPlayerLevelState : EnemyState
{
    /// <summary>
    /// The most that the vertical part of targetDirection may change in a second, so the rush bends
    /// towards its height instead of snapping to it.
    /// </summary>
    private const float ClimbRate = 5f;
    private const float BrakingTime = 0.1f;

    /// <summary>The rush ends this far beyond the player.</summary>
    [Authored] private float minDistanceToTeleportHorizontal = 7f;

    /// <summary>This far beyond the player it has missed their height, and turns back.</summary>
    [Authored] private float maxDistanceToTeleportHorizontal = 12f;
    /// <summary>
    /// The height tolerance for arriving. It is measured from the player's own height, while the
    /// rush aims at that height plus targetVerticalOffset.
    /// </summary>
    [Authored] private float minDistanceToTeleportVertical = 2f;
    [Authored] private float verticalTargetOffset;
    [Authored] private float teleportSpeed = 25f;
    [Authored] private float teleportAcceleration = 0.25f;
    [Authored] private float minDurationBeforeEnterState = 2f;

    /// <summary>The extra wait while the enemy is still in its first state.</summary>
    [Authored] private float initEnteringOffset;
    [Authored] private float minDurationBeforeTeleport;
    [Authored] private float maxDurationBeforeTeleport;
    [Authored] private float maxTeleportDuration = 2f;
    [Authored] private float durationBeforeEndOfTeleport;

    private TeleportationSubState teleportationSubState = TeleportationSubState.Idle;
    /// <summary>
    /// Kept unnormalized: X stays at 1 or -1 for a whole pass, and only Y is steered.
    /// </summary>
    private Vector2 targetDirection;
    private float targetVerticalOffset;
    private float durationBeforeTeleport;
    /// <summary>
    /// Restarted at every turn back, so maxTeleportDuration limits a single pass and not the whole
    /// rush.
    /// </summary>
    private float teleportationStartTime;
    private float teleportationEndTime;
    private float? stateEnterCheckTime;

    private enum TeleportationSubState
    {
        StartToTeleport,
        Teleport,
        EndOfTeleport,
        Idle,
    }

    /// <summary>
    /// Positive once the enemy has passed the player in the direction it faces, negative while it
    /// still approaches. Facing left (-1) with a raw distance of -8 gives 8.
    /// </summary>
    private float DistanceBeyondPlayer => Enemy.HorizontalDistanceToPlayerRaw * Enemy.FacingDirection;

    private bool IsHorizontalMinTeleportDistanceReached => DistanceBeyondPlayer >= minDistanceToTeleportHorizontal;

    private bool IsHorizontalMaxTeleportDistanceReached => DistanceBeyondPlayer >= maxDistanceToTeleportHorizontal;

    private bool IsLevelWithPlayer => Enemy.VerticalDistanceToPlayer <= minDistanceToTeleportVertical;

    /// <summary>
    /// Asking has a side effect: the first call with a player present starts the clock. First asked
    /// at 10 s with the default wait of 2, the state is ready from 12 s, or later by
    /// initEnteringOffset in the first state.
    /// </summary>
    public override bool IsReadyToTransition()
    {
        if (!Enemy.IsPlayerObjectExists)
            return false;

        stateEnterCheckTime ??= Time.Now;
        return Time.Now - stateEnterCheckTime >= minDurationBeforeEnterState + (IsInitState ? initEnteringOffset : 0f);
    }

    /// <summary>
    /// Runs again from EndOfTeleport when the enemy has left the room, which repeats the wind-up
    /// and the rush without an exit in between.
    /// </summary>
    public override void EnterState()
    {
        base.EnterState();
        SwitchAnimBool(maxDurationBeforeTeleport > 0f ? "teleportStart" : "teleport");
        teleportationSubState = TeleportationSubState.StartToTeleport;
        durationBeforeTeleport = Rng.Range(minDurationBeforeTeleport, maxDurationBeforeTeleport);
        Enemy.SetMovementParameters(Enemy.FacingDirectionVectorToPlayer, 0f, teleportAcceleration);
    }

    public override void UpdateState()
    {
        if (teleportationSubState == TeleportationSubState.StartToTeleport)
            StartToTeleport();
        else if (teleportationSubState == TeleportationSubState.Teleport)
            Teleport();
        else if (teleportationSubState == TeleportationSubState.EndOfTeleport)
            EndOfTeleport();
    }

    public override void ExitState()
    {
        base.ExitState();
        TurnTowards(Enemy.FacingDirectionToPlayer);
        // The state may be cut short in mid-rush, when damage is off, so it is turned back on here
        // for an enemy that still lives.
        Enemy.SetDamageInteraction(!Enemy.IsDead);
        (AnimBoolName, stateEnterCheckTime) = ("", null);
    }

    protected override void OnInitialize() => AnimBoolName = "";

    private Vector2 GetMainDirection() => new(Scalar.SignOrPositive(Enemy.FacingDirectionToPlayer), 0f);

    private void StartToTeleport()
    {
        FlySmoothly();
        if (TimeInState < durationBeforeTeleport)
            return;

        Enemy.SetDamageInteraction(false);
        // Drawn once for each wind-up and kept through the turns back, so repeated passes aim at
        // the same height relative to the player.
        targetVerticalOffset = Rng.Range(-verticalTargetOffset, verticalTargetOffset);
        teleportationSubState = TeleportationSubState.Teleport;
        ResetTeleportSettings();
        Enemy.SetMovementParameters(teleportSpeed, teleportAcceleration);
        // Has to come after the new direction and speed are set, because the velocity is read back
        // from them.
        Controller.Velocity = Enemy.GetVelocityRaw();
    }

    private void Teleport()
    {
        if (Enemy.PlayerTransform is not { } player)
        {
            teleportationSubState = TeleportationSubState.EndOfTeleport;
            return;
        }

        // With the player at x 10, facing right and the default 7, the point aimed at lies at x
        // 17.
        var beyond = minDistanceToTeleportHorizontal * Enemy.FacingDirection;
        var target = player.Position + new Vector2(beyond, targetVerticalOffset);
        // At 0.02 s a frame, Y moves by at most 0.1. The vector is normalized only when handed on,
        // so a steeper course does not raise the speed.
        targetDirection.Y = Scalar.MoveTowards(targetDirection.Y, DirectionTo(target).Y, ClimbRate * Time.Delta);
        Enemy.SetMovingDirection(targetDirection.Normalized);
        FlySmoothly();

        var isOverdue = Time.Now - teleportationStartTime >= maxTeleportDuration;
        // The reasons to turn back are tested first, so arriving needs a distance between the two
        // limits. With 7 and 12, a level enemy arrives at 9 beyond the player, but turns back at
        // 12.
        if (isOverdue || IsHorizontalMaxTeleportDistanceReached || !Enemy.IsInRoomBoundary())
            ResetTeleportSettings();
        else if (IsHorizontalMinTeleportDistanceReached && IsLevelWithPlayer)
            Arrive();
    }

    /// <summary>
    /// Starts a pass, the first as well as those after a miss: level, towards the player, with a
    /// new clock. After a miss the facing flips, so DistanceBeyondPlayer turns negative and the
    /// player has to be passed again.
    /// </summary>
    private void ResetTeleportSettings()
    {
        teleportationStartTime = Time.Now;
        Enemy.SetMovingDirection(targetDirection = GetMainDirection());
        TurnToMovingDirection();
    }

    /// <summary>
    /// The enemy can be hurt again from here on, also while it brakes. Without an end phase it
    /// leaves at once.
    /// </summary>
    private void Arrive()
    {
        Enemy.SetDamageInteraction(true);
        if (durationBeforeEndOfTeleport <= 0f)
        {
            Leave();
            return;
        }

        (teleportationSubState, teleportationEndTime) = (TeleportationSubState.EndOfTeleport, Time.Now);
        Enemy.SetMovementParameters(0f, BrakingTime);
        SwitchAnimBool("teleportEnd");
    }

    private void EndOfTeleport()
    {
        FlySmoothly();
        if (!Enemy.IsInRoomBoundary())
            EnterState();
        else if (Time.Now - teleportationEndTime >= durationBeforeEndOfTeleport)
            Leave();
    }

    private void Leave()
    {
        // UpdateState does nothing in Idle, so no phase can run again once the change has been
        // asked for.
        teleportationSubState = TeleportationSubState.Idle;
        ChangeToNextStateImmediately();
    }
}
