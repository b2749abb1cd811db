/// <summary>
/// Stands in a boss's selectors for "the next attack". It picks one from the current phase ahead of time, is ready
/// when that one is, and hands over to it on being entered.
/// </summary>
public sealed class BossAttackStateContainer : EnemyState
{
    private readonly List<int> _readyStateIds = new(4);

    /// <summary>Seconds from the first question to the earliest attack of the fight.</summary>
    [Authored] private float _attackStartThreshold;

    /// <summary>Whether a pick that has not been taken after the time below is replaced, once.</summary>
    [Authored] private bool _useStateFindingThreshold;
    [Authored] private float _stateFindingThreshold;

    /// <summary>Whether that replacement is an attack that is ready, rather than a new draw.</summary>
    [Authored] private bool _assingFirstValidState;

    private Boss? _boss;
    private int _totalWeight;
    private float? _firstCheckTime;
    private WeightedEnemyState? _lastState;
    private EnemyState? _cachedState;
    private Routine? _recaching;

    /// <summary>The state whose selector chose the container.</summary>
    public EnemyState? PreviousState { get; private set; }

    private WeightedEnemyState[] AttackStates => _boss?.CurrentPhase?.AttackStates ?? [];

    private bool IsRecachingValid => _useStateFindingThreshold && _stateFindingThreshold > 0f
        && _boss?.CurrentPhase is { HasValidPredefinedStates: false };

    private bool HasStartThresholdPassed => Time.Now - _firstCheckTime >= _attackStartThreshold;

    public override bool IsReadyToTransition()
    {
        _firstCheckTime ??= Time.Now;
        if (_cachedState is null)
        {
            CacheNextState();
            if (IsRecachingValid)
            {
                _recaching?.Stop();
                _recaching = StartRoutine(Recache());
            }
        }

        return HasStartThresholdPassed && _cachedState?.IsReadyToTransition() == true;
    }

    public override void EnterState()
    {
        PreviousState = StateMachine.PreviousState as EnemyState;
        HandOver();
    }

    // Only reached when the container was entered unasked, as a fallback or by force, and could not hand over. The
    // boss stands still in here, so a pick that needs it to move may never be ready: any attack that is will do.
    public override void UpdateState()
    {
        if (!IsReadyToTransition())
        {
            if (!HasStartThresholdPassed || GetFirstReadyState() is not { } ready)
                return;
            _cachedState = ready;
        }

        HandOver();
    }

    public override void ExitState()
    {
    }

    protected override void OnInitialize()
    {
    }

    protected override void OnCreate()
    {
        _boss = GetComponent<Boss>();
        CalculateTotalWeight();
    }

    protected override void OnEnable() => _boss?.PhaseChanged += OnPhaseChanged;

    protected override void OnDisable() => _boss?.PhaseChanged -= OnPhaseChanged;

    private void HandOver()
    {
        if (!StateMachine.ChangeToState(_cachedState))
            return;

        _cachedState = null;
        _recaching?.Stop();
    }

    private void OnPhaseChanged()
    {
        CalculateTotalWeight();
        CacheNextState();
    }

    private void CalculateTotalWeight() => _totalWeight = AttackStates.Sum(entry => entry.Weight);

    private void CacheNextState() => _cachedState = _boss?.CurrentPhase?.GetPredefinedState() ?? GetState();

    private EnemyState? GetState()
    {
        // An entry that has all the weight repeats whatever it says, since nothing else could ever be drawn.
        var barred = _lastState is { DoNotRepeat: true } last && last.Weight < _totalWeight ? last : null;
        _lastState = WeightedEnemyState.GetState(AttackStates, _totalWeight, barred);
        return _lastState?.State;
    }

    private EnemyState? GetFirstReadyState()
    {
        var attacks = AttackStates;
        _readyStateIds.Clear();
        for (var i = 0; i < attacks.Length; i++)
        {
            if (attacks[i].State.IsReadyToTransition())
                _readyStateIds.Add(i);
        }

        return _readyStateIds.Count == 0 ? null : attacks[_readyStateIds[Rng.Range(0, _readyStateIds.Count)]].State;
    }

    private IEnumerator<Wait> Recache()
    {
        yield return Wait.Seconds(_stateFindingThreshold);
        _cachedState = _assingFirstValidState ? GetFirstReadyState() ?? _cachedState : GetState();
    }
}
