/// <summary>Walks to and fro, turning at walls, ledges, the end of its beat and the edge of the room.</summary>
public class EnemyPatrolState : EnemyState
{
    private const int MostNeighbors = 3;

    [Authored] protected float walkSpeed = 5f;

    [Authored] private AnimationStartMode animationStartMode = AnimationStartMode.FromStart;
    [Authored] private bool slowDownSpeenWhenGetHit;

    /// <summary>The share of the speed that a hit takes away, from 0 to 1.</summary>
    [Authored] private float slowingPercentage;
    /// <summary>
    /// At 0 or less OnEnable does not listen for damage, and hits do not slow the walk.
    /// </summary>
    [Authored] private float slowingDuration;
    [Authored] private float groundAcceleration = 0.1f;
    [Authored] private PatrolDirection startDirection = PatrolDirection.Right;
    [Authored] private bool reverseOnSideCollision = true;
    [Authored] private bool reverseOnGroundEnd = true;
    [Authored] private Vector2 rayPointOffset;
    [Authored] private float rayLength = 1f;
    [Authored] private bool limitWalkRange;
    /// <summary>
    /// The reach to either side of the beat's centre, not its whole length: 10 about a centre at X
    /// = 4 gives a beat from -6 to 14. At 0 or less there is no limit.
    /// </summary>
    [Authored] private float limitRange = 10f;

    /// <summary>The beat stays where the patrol first began, rather than moving to each new start.</summary>
    [Authored] private bool useConstantPoint = true;
    [Authored] private BackwardSeekActionData seekingData = new();
    [Authored] private SeparationMoveActionData separationData = new();
    /// <summary>
    /// Set up on entry, repeated in each grounded update and reset on exit.
    /// </summary>
    [Authored] private EnemyRepetitiveActions? repatetiveAction;

    private BackwardSeekAction? seekAction;
    private SeparationMoveAction? separationMoveAction;
    private Vector3? initPosition;

    public enum PatrolDirection
    {
        Left,
        Right,
    }

    public enum AnimationStartMode
    {
        Random,
        FromStart,
    }

    /// <summary>
    /// Made on first use and then kept, so a patrol that is never slowed down does not create one.
    /// </summary>
    private HitSlowdown Slowdown => field ??= new(this);

    public override bool IsReadyToTransition() => true;

    public override void EnterState()
    {
        base.EnterState();
        if (animationStartMode == AnimationStartMode.Random)
            PlayAnimRandomized(AnimBoolName);
        else
            PlayAnim(AnimBoolName);

        // With useConstantPoint this holds for the first entry alone; without it each entry moves
        // the centre of the beat.
        if (!useConstantPoint || initPosition is null)
            initPosition = EnterPosition;

        Enemy.SetMovementParameters(walkSpeed, groundAcceleration);
        // Only the first state takes startDirection and starts at full speed. Later entries keep
        // the direction the enemy already had.
        if (IsInitState)
        {
            HeadTowards(startDirection == PatrolDirection.Left ? -1 : 1);
            SetFullHorizontalSpeed();
        }

        TurnToMovingDirection();
        repatetiveAction?.InitAction(Enemy);
    }

    public override void UpdateState()
    {
        // An enemy placed above the ground first falls, without walking, turning or changing state
        // until it lands.
        if (IsInitState && !IsGrounded)
        {
            Controller.Move();
            return;
        }

        seekAction?.Update();
        // Off the ground the ledge ray could find nothing below and turn the enemy in mid-air, so
        // the way is tested only when grounded. After a turn the seek timer starts afresh, which
        // keeps the seek action from soon sending the enemy back to what barred it.
        if (IsGrounded && IsWayBarred() && TryTurnBack())
            seekAction?.ResetTimer();

        // Only the sideways part of the push from neighbours is used; without separation it is 0.
        Walk(separationMoveAction?.GetSeparationVector().X ?? 0f);
        repatetiveAction?.RepeatAction(Enemy);
        ChangeToNextState();
    }

    public override void ExitState()
    {
        base.ExitState();
        seekAction?.ResetTimerByData();
        repatetiveAction?.ResetAction(Enemy);
        if (slowDownSpeenWhenGetHit)
            Slowdown.StopSlowingDownRoutine();
    }

    protected override void OnInitialize()
    {
        AnimBoolName = "walk";
        seekAction = BackwardSeekAction.CreateIfWanted(seekingData, Enemy, OnSeekingActionFoundPlayer);
        if (separationData.UseSeparation)
            separationMoveAction = new SeparationMoveAction(separationData, Transform, MostNeighbors);
    }

    protected override void OnEnable()
    {
        // The settings are read when the component is enabled, so changing them later has no
        // effect until it is enabled again.
        if (slowDownSpeenWhenGetHit && slowingDuration > 0f)
            DamageReceiver?.DamageReceived += OnDamageReceived;
    }

    /// <summary>
    /// Needs no condition, since removing a handler that was never added does nothing.
    /// </summary>
    protected override void OnDisable() => DamageReceiver?.DamageReceived -= OnDamageReceived;

    protected virtual void OnDamageReceived(DamageData damage) =>
        Slowdown.Start(walkSpeed, slowingPercentage, slowingDuration);

    private void OnSeekingActionFoundPlayer() => TurnTowards(Enemy.FacingDirectionToPlayer);

    /// <summary>
    /// The two reverse flags govern walls and ledges; the edge of the room bars the way whatever
    /// they say. The walk limit counts only while the enemy faces away from the centre, so once
    /// turned it can walk back from beyond the end without turning again.
    /// </summary>
    private bool IsWayBarred() =>
        (reverseOnSideCollision && Enemy.IsCollidingFacingDirection)
        || (reverseOnGroundEnd && !Enemy.IsGroundAvailableInFrontOfActor(rayPointOffset, rayLength))
        || IsAtWalkLimit()
        || !Enemy.IsBoundsInRoomBoundary;

    /// <summary>An enemy that seeks the player follows them past the end of its beat.</summary>
    private bool IsAtWalkLimit() =>
        limitWalkRange && limitRange > 0f && initPosition is { } home
        && MathF.Abs(Transform.Position.X - home.X) >= limitRange && !Enemy.IsFacingToPoint(home)
        && (!seekingData.SeekPlayer || Enemy.HorizontalDistanceToPlayer > limitRange);
}
