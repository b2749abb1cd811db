/// <summary>Waits for the player, then crosses the room level or on a wave, once or over and over.</summary>
public sealed partial class EnemyFlyLinearState : EnemyState
{
    private const float WavePhaseShift = 0.5f;

    [Authored] private float flySpeed;
    [Authored] private float flyAcceleration;
    [Authored] private bool useSinWave;
    [Authored] private SinWaveStartDirection waveStartDirection = SinWaveStartDirection.Up;
    [Authored] private float sinWaveHeight;
    [Authored] private float sinWaveFreq;
    [Authored] private bool disableReceiveDamageUntilActivate;
    [Authored] private ActivationType activationType;

    /// <summary>How near the player must come; 0 leaves the axis unchecked.</summary>
    [Authored] private float minHorizontalDistance;
    [Authored] private float minVerticalDistance;
    [Authored] private float timeOffset;

    /// <summary>How fast the wave's centre line follows the player's height.</summary>
    [Authored] private float verticallyTrackPlayerSpeed;

    private ActionSubState actionSubState;
    private float waveTime;

    /// <summary>The start of the pass, on the centre line of the wave.</summary>
    private Vector3 wavePosition;
    private float? firstActivationTime;
    private bool isReadyToMove;

    /// <summary>What each stage of the flight does in an update; before the first pass there is nothing to do.</summary>
    private Dictionary<ActionSubState, Action> subStateAction = [];

    public enum SinWaveStartDirection
    {
        Down = -1,
        Up = 1,
    }

    public enum ActivationType
    {
        DistanceCheck,
        TimeCheck,
    }

    private enum ActionSubState
    {
        Idle,
        WaitBeforeMove,
        Move,
        WaitOutOfRange,
        Destroyed,
    }

    private bool IsPlayerNear =>
        (minHorizontalDistance <= 0f || Enemy.HorizontalDistanceToPlayer <= minHorizontalDistance)
        && (minVerticalDistance <= 0f || Enemy.VerticalDistanceToPlayer <= minVerticalDistance);

    public override bool IsReadyToTransition()
    {
        firstActivationTime ??= Time.Now;
        isReadyToMove = activationType == ActivationType.DistanceCheck
            ? IsPlayerNear
            : Time.Now - firstActivationTime >= timeOffset;
        if (isReadyToMove && disableReceiveDamageUntilActivate)
            SetVulnerable(true);
        return isReadyToMove;
    }

    public override void EnterState()
    {
        base.EnterState();
        PlayAnimRandomized(AnimBoolName);
        SetWaveTime(0f);
        wavePosition = EnterPosition;
        var waits = IsInitState || (isReadyToMove && timeOffset > 0f);
        actionSubState = waits ? ActionSubState.WaitBeforeMove : ActionSubState.Move;
        Enemy.SetMovementParameters(flySpeed, flyAcceleration);
        TurnToPlayersSide();
    }

    public override void UpdateState()
    {
        subStateAction.GetValueOrDefault(actionSubState)?.Invoke();
        ChangeToNextState();
    }

    public override void ExitState()
    {
        base.ExitState();
        SetVulnerable(!Enemy.IsDead);
    }

    protected override void OnInitialize()
    {
        AnimBoolName = FlyAnimation;
        MeasureRange();
        if (disableReceiveDamageUntilActivate)
            SetVulnerable(false);

        subStateAction = new()
        {
            [ActionSubState.WaitBeforeMove] = WaitBeforeMoveActions,
            [ActionSubState.Move] = MoveActions,
            [ActionSubState.WaitOutOfRange] = WaitOutOfRangeActions,
            [ActionSubState.Destroyed] = DestroyedActions,
        };
    }

    private void SetVulnerable(bool isVulnerable) => DamageReceiver?.CanReceiveDamage = isVulnerable;

    // Straight above the player there is no side, and a flier without one would hang there for good.
    private void TurnToPlayersSide() => TurnTowards((int)Scalar.SignOrPositive(Enemy.FacingDirectionToPlayer));

    private void SetWaveTime(float offset)
    {
        if (useSinWave)
            (Controller.Velocity.Y, waveTime) = (0f, Time.Now + (int)waveStartDirection * WavePhaseShift + offset);
    }

    private void WaitBeforeMoveActions()
    {
        if (!IsReadyToTransition())
            return;

        SetWaveTime(0f);
        actionSubState = ActionSubState.Move;
    }

    private void MoveActions()
    {
        MoveSmoothly();
        if (useSinWave)
            SinWaveMovement();

        var climb = verticallyTrackPlayerSpeed * Time.Delta;
        if (climb > 0f && Enemy.PlayerTransform is { } player)
            wavePosition.Y = Scalar.MoveTowards(wavePosition.Y, player.Position.Y, climb);
        OutOfRangeCheck();
    }

    // A flier that has left for good waits to be shown again, and then it starts afresh.
    private void DestroyedActions()
    {
    }

    private void SinWaveMovement() =>
        SetHeight(wavePosition.Y + sinWaveHeight * MathF.Cos((Time.Now - waveTime) * sinWaveFreq));
}
