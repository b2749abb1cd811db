/*
 * Carries a boss from the player's arrival to its death by answering room events with forced state
 * changes. On a return visit PlayerEnteredToBossRoomEvent initializes it and sends it to its
 * waiting place. PlayerIsReadyForBossFightEvent then plays the entrance or, on a return, leads
 * straight to BossIsReadyToFight, and BossFightBeganEvent forces the first fighting state. During
 * the fight, damage drives ChangeToNextPhase, which moves _phaseId along _phases and tells the
 * subscribers of PhaseChanged. Death goes out both as BossKilledEvent and as a direct call to the
 * IBossListenerState components.
 */
using Engine.Physics;

/// <summary>An enemy with an entrance, phases that begin as its health falls, and a reward in experience.</summary>
public class Boss : Enemy, IUniqueId
{
    private const float XpPerHealth = 0.5f;
    private const int XpStep = 50;
    private const int XpRoundUp = 24;
    private const float FootingSearchDistance = 5f;

    [Authored] private IDAsset? _bossID;
    [Authored] private float _difficultyFactor = 1f;

    /// <summary>The entrance, which is only shown before the first fight.</summary>
    [Authored] private EnemyState? _preparingState;
    [Authored] private float _preparingDuration;
    [Authored] private EnemyState? _waitingState;

    /// <summary>Where the boss stands when the player comes back for another try.</summary>
    [Authored] private Transform? _waitingPoint;
    [Authored] private EnemyState? _firstState;
    [Authored] private EnemyState? _winState;
    [Authored] private BossPhase[] _phases = [];

    private IPlayerRelatedBossState[] playerRelatedStates = [];
    private IBossListenerState[] bossListenerState = [];
    /// <summary>
    /// Index into _phases. It starts at 0 and only rises, so PhaseAt needs to check the upper end
    /// alone, and the first phase is current without its own switching condition being asked.
    /// </summary>
    private int _phaseId;
    private BossKilledEvent _bossKilledEvent = null!;

    public event Action? PhaseChanged;

    public string UniqueId => _bossID?.ID ?? "";

    public int XpReward => CalculateXp(Health);

    public IReadOnlyList<BossPhase> Phases => _phases;

    public BossPhase? CurrentPhase => PhaseAt(_phaseId);

    public BossPhase? GetNextPhase() => PhaseAt(_phaseId + 1);

    public int CalculateXp(Health? health)
    {
        if (health is null)
            return 0;

        var exact = Scalar.FloorToInt(_difficultyFactor * (health.MaxHealth * XpPerHealth));
        // The 24 added beforehand tips the rounding upwards: 130 maximum health at factor 1 gives
        // 65, then 89 / 50 = 1.78, which rounds to 2 steps, or 100. An exact 50 gives 1.48 and
        // stays 50. Halves go to the even step, so 101 gives 2.5 and ends at 100.
        return XpStep * Scalar.RoundToEven((exact + XpRoundUp) / (float)XpStep);
    }

    /// <summary>Enters the next phase if health has fallen far enough, and never more than one.</summary>
    public void ChangeToNextPhase()
    {
        if (GetNextPhase() is not { } phase || !phase.CanSwitchToPhase(Health))
            return;

        // The index moves before the state change and the event, so that whoever reads
        // CurrentPhase in answer to either sees the new phase. When one hit passes two thresholds,
        // the second phase waits for the next call.
        _phaseId++;
        StateMachine.ForceToChangeState(phase.TransitionState);
        PhaseChanged?.Invoke();
    }

    /// <summary>
    /// Null means that there is no marker, or that gravity applies and no ground lies within 5
    /// units below it; TakeWaitingPlace then leaves the boss where it is.
    /// </summary>
    public Vector3? FindWaitingPoint() => _waitingPoint.OrNull() switch
    {
        null => null,
        var point when Controller.UseGravity => FindFootingBelow(point),
        var point => point.Position,
    };

    /// <summary>The height at which the boss would stand on the ground below it, or 0 without ground in reach.</summary>
    public float FindFloorHeight(float searchDistance) =>
        FindFooting(Transform.Position, searchDistance, LayerMask.Of(Layers.Ground))?.Y ?? 0f;

    /// <summary>Where the boss would stand on solid ground just below a marker, if there is any.</summary>
    public Vector3? FindFootingBelow(Transform marker) =>
        FindFooting(marker.Position, FootingSearchDistance, LayerMask.Of(Layers.Ground));

    protected override void OnCreate()
    {
        base.OnCreate();
        playerRelatedStates = GetComponents<IPlayerRelatedBossState>();
        bossListenerState = GetComponents<IBossListenerState>();
        _bossKilledEvent = new BossKilledEvent(this);
        foreach (var phase in _phases)
            phase.Init();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        this.Listen<PlayerIsReadyForBossFightEvent>(OnStartToPrepare);
        this.Listen<BossFightBeganEvent>(OnBossFightBeganEvent);
        this.Listen<PlayerEnteredToBossRoomEvent>(OnPlayerEnteredToBossRoom);
    }

    protected override void OnValidate()
    {
        base.OnValidate();
        for (var i = 0; i < _phases.Length; i++)
            _phases[i].Label(i, Health?.MaxHealth ?? 0);
    }

    protected override void OnEnemyKilled()
    {
        EventMessenger.Instance.Raise(_bossKilledEvent);
        foreach (var listener in bossListenerState)
            listener.OnBossKilled();
    }

    protected override void OnEnemyReceivedDamage(DamageData damage) => ChangeToNextPhase();

    protected override EnemyState? GetWinState() => _winState ?? base.GetWinState();

    protected override void OnPlayerDied(PlayerDiedEvent died)
    {
        base.OnPlayerDied(died);
        foreach (var state in playerRelatedStates)
            state.OnPlayerDied();
    }

    private BossPhase? PhaseAt(int index) => index < _phases.Length ? _phases[index] : null;

    private void OnPlayerEnteredToBossRoom(PlayerEnteredToBossRoomEvent entry)
    {
        if (entry.IsVisitingFirstTime)
            return;

        InitializeEnemy();
        StartRoutine(TakeWaitingPlace());
    }

    private void OnStartToPrepare(PlayerIsReadyForBossFightEvent ready)
    {
        if (ready.IsVisitingFirstTime)
            StartRoutine(Prepare());
        else
            EventMessenger.Instance.Raise(new BossIsReadyToFight());
    }

    private void OnBossFightBeganEvent(BossFightBeganEvent fight) =>
        StateMachine.ForceToChangeState(_firstState, clearPreviousState: true);

    private IEnumerator<Wait> TakeWaitingPlace()
    {
        yield return Wait.NextFrame;
        StateMachine.ForceToChangeState(_waitingState);
        if (FindWaitingPoint() is { } place)
            Transform.Position = place;
    }

    private IEnumerator<Wait> Prepare()
    {
        StateMachine.ForceToChangeState(_preparingState, clearPreviousState: true);
        yield return Wait.Seconds(_preparingDuration);
        StateMachine.ForceToChangeState(_waitingState, clearPreviousState: true);
        // Raised last because the answer may be BossFightBeganEvent, which forces _firstState; a
        // waiting state forced after that would replace it.
        EventMessenger.Instance.Raise(new BossIsReadyToFight());
    }
}
