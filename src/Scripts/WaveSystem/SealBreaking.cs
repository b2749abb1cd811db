/// <summary>
/// A timed challenge begun at an altar: waves of symbols to break, five seconds for each wave. Broken, the seal is
/// remembered for good, pays for its symbols and counts as a find; when the time runs out it may be tried again.
/// </summary>
[Requires(typeof(WaveSpawningFx))]
[Requires(typeof(WaveOutOfTimeFx))]
[Requires(typeof(EntitySaveIdCreator))]
public sealed class SealBreaking : WaveAction
{
    public const float TimeLimitPerWave = 5f;
    public const int RewardXpRoundingValue = 50;

    /// <summary>
    /// Indexed by wave: each symbol of the first wave is worth 15, each of the fifth 65. Waves
    /// beyond the end of the list add nothing.
    /// </summary>
    [Authored] private int[] _waveSymbolRewardValues = [15, 20, 30, 45, 65];
    [Authored] private InteractionArea? _interactionArea;
    [Authored] private PlayerExplorationElement? _sealElement;
    [Authored] private float _reactivationDelay;

    private readonly SealBreakingTimeOutEvent _sealBreakingTimeOutEvent = new();
    private EntitySaveIdCreator? _entitySaveIdCreator;
    private SealBreakingStartedEvent _sealBreakingStartedEvent = null!;
    private SealBreakingCompletedEvent _sealBreakingCompletedEvent = null!;
    private float _exitWait;

    public PlayerExplorationElement? SealElement => _sealElement;

    /// <summary>
    /// Stays 0 until OnStart has worked it out.
    /// </summary>
    public int SealBreakingXpReward { get; private set; }

    /// <summary>
    /// Without an EntitySaveIdCreator this is false, and the seal counts as unbroken.
    /// </summary>
    public bool HasSealUnlocked =>
        _entitySaveIdCreator?.IsRecordedUnder(SavingCategories.Seals) == true;

    /// <summary>The reward for breaking every symbol of the waves, raised to a round sum.</summary>
    public static int RoundUpReward(int sum) =>
        (sum + RewardXpRoundingValue - 1) / RewardXpRoundingValue * RewardXpRoundingValue;

    protected override void OnCreate()
    {
        base.OnCreate();
        _entitySaveIdCreator = GetComponent<EntitySaveIdCreator>();
        _sealBreakingStartedEvent = new SealBreakingStartedEvent(this, waveController!);
        _sealBreakingCompletedEvent = new SealBreakingCompletedEvent(this);
        // An altar that was not assigned is looked for in this object's own scene rather than the
        // active one, which may be another room during a room change.
        _interactionArea ??= MultiSceneWorkflow.FindObjectByType<InteractionArea>(SceneObject.Scene);
        _exitWait = _interactionArea?.AutoExitingDuration ?? 0f;
        // The limit grows with the number of waves: three waves give 3 * 5 = 15 seconds.
        waveController?.TimeLimit = WaveCount * TimeLimitPerWave;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (_interactionArea is not null)
            this.ListenToInteraction(_interactionArea, OnInteractionStarted);
        this.Listen<PlayerLeftTheRoomEvent>(OnPlayerLeftTheRoom);
    }

    protected override void OnStart()
    {
        // The condition is a lambda, so it follows the current state each time it is evaluated.
        // The next line puts the seal's part of it on the activation as well, not just on the
        // altar.
        _interactionArea?.AddInteractCondition(() => !isRunning && !HasSealUnlocked);
        SetAdditionalActivationCondition(() => !HasSealUnlocked);
        SealBreakingXpReward = CalculateReward();
    }

    protected override void OnWaveActionStarted() => EventMessenger.Instance.Raise(_sealBreakingStartedEvent);

    protected override void OnWaveActionCompleted()
    {
        // Recorded before the event is raised, so a listener that reads HasSealUnlocked can
        // already see the result.
        if (_entitySaveIdCreator is not null)
            _entitySaveIdCreator.RecordUnder(SavingCategories.Seals);
        EventMessenger.Instance.Raise(_sealBreakingCompletedEvent);
    }

    protected override void OnWaveTimeoutCancelled()
    {
        // Begin switched the altar's collider off, and this routine gives it back for another try.
        StartRoutine(Reactivate());
        EventMessenger.Instance.Raise(_sealBreakingTimeOutEvent);
    }

    /// <summary>
    /// Multiplies each wave's symbols by that wave's value, adds these up and rounds the sum up to
    /// a multiple of 50. Waves of 3, 4 and 5 symbols give 45 + 80 + 150 = 275, which becomes 300.
    /// </summary>
    private int CalculateReward()
    {
        var waves = waveController?.Waves ?? [];
        var sum = 0;
        for (var i = 0; i < waves.Length && i < _waveSymbolRewardValues.Length; i++)
            sum += _waveSymbolRewardValues[i] * waves[i].DestroyableObjects.Length;
        return RoundUpReward(sum);
    }

    private void OnInteractionStarted(Player player) => StartRoutine(Begin());

    /// <summary>The player's use of the altar ends first.</summary>
    private IEnumerator<Wait> Begin()
    {
        // Even without an exit time one frame passes, so the waves do not start inside the altar's
        // own interaction call.
        yield return _exitWait > 0f ? Wait.Seconds(_exitWait) : Wait.NextFrame;
        Activate();
        // After a win the collider stays off as far as this class goes, since only Reactivate
        // switches it on, and that follows a timeout.
        _interactionArea?.InteractionCollider.Enabled = false;
    }

    private IEnumerator<Wait> Reactivate()
    {
        yield return Wait.Seconds(_reactivationDelay);
        _interactionArea?.InteractionCollider.Enabled = true;
    }

    private void OnPlayerLeftTheRoom(PlayerLeftTheRoomEvent left)
    {
        // Leaving while no attempt is running cancels nothing, so no event is raised.
        if (isRunning)
            EventMessenger.Instance.Raise(new SealBreakingCancelledEvent());
    }
}
