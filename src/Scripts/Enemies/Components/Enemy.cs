using Engine.Physics;
using Engine.Rendering;

/// <summary>
/// The root of every enemy and boss. It runs the <see cref="EnemyState"/> components of its object and turns damage
/// into hurt and death. A dead enemy is hidden rather than destroyed, so that it can be brought back.
/// </summary>
public partial class Enemy : NonPlayableActor, IActivatable, ITemporarySaveableEntity, IRestorableEntity
{
    [Authored] private SpriteRenderer[] enemySprites = [];
    [Authored] private EnemyState? defaultState;
    [Authored] private EnemyState? hurtState;
    [Authored] private EnemyState? dieState;
    [Authored] private float snappingSearchDistance = 5f;

    private EnemyState[] allStates = [];
    private IResettable[] resettables = [];
    private EntitySaveIdCreator? _entitySaveIdCreator;
    private bool updateStateMachine;
    private bool _hasEnemyInitialized;
    private BossImpactEvent? _impactEvent;

    /// <summary>A dead enemy was brought back.</summary>
    public event Action? EnemyAwaken;

    public event Action? EnemyDied;

    /// <summary>The enemy is gone from view. This and the events below carry the last damage that it took.</summary>
    public event Action<DamageData>? EnemyDestroyed;

    public event Action<DamageData>? DieAnimationStarted;

    public event Action<DamageData>? DelayedDieTriggered;

    public event Action<DamageData>? DeathFxTriggered;

    public bool IsActive { get; private set; } = true;

    public bool IsDead { get; set; }

    public bool IsPlayerDead { get; private set; }

    public EnemyState? CurrentState => StateMachine.CurrentState as EnemyState;

    public EntityDamageReceiver? DamageReceiver => field ??= GetComponent<EntityDamageReceiver>();

    public DamageDealingTrigger? DamageDealingTrigger => field ??= GetComponent<DamageDealingTrigger>();

    public EnemyHealth? Health => field ??= GetComponent<EnemyHealth>();

    public SfxPlayerSimple? SfxPlayerSimple => field ??= GetComponent<SfxPlayerSimple>();

    public SpriteRenderer[] EnemySprites => enemySprites;

    public bool IsEnemySaveable => _entitySaveIdCreator is not null;

    public bool HasSaveableEnemyDestroyed => _entitySaveIdCreator is { } id
        && LocationSaves.ExistsCategoryContent(SavingCategories.Enemy, id.SaveId);

    protected ActorStateMachine StateMachine { get; } = new();

    protected EnemyTempData TempData { get; } = new();

    private static LocationCentricSaveManager LocationSaves => ServiceLocator.GetService<LocationCentricSaveManager>();

    /// <summary>Places the enemy and starts its states, once its room is live. Later calls do nothing.</summary>
    public void InitializeEnemy()
    {
        if (_hasEnemyInitialized)
            return;

        updateStateMachine = _hasEnemyInitialized = true;
        DamageReceiver?.ActivateSystem();
        SnapToGround();
        foreach (var state in allStates)
            state.Initialize(StateMachine, TempData);

        if (HasSaveableEnemyDestroyed)
            SetAlive(false);
        foreach (var state in allStates)
            state.OnActivated(!IsDead);

        if (!IsDead && StateMachine.CurrentState is null && defaultState is not null)
            StateMachine.Initialize(defaultState);
    }

    /// <summary>Shows or hides the enemy with all it does. Showing starts it afresh in its default state.</summary>
    public void SetEnable(bool isEnable)
    {
        if (isEnable)
            Activate();
        else
            Deactivate();

        foreach (var state in allStates)
            state.OnActivated(isEnable);
        foreach (var sprite in enemySprites)
            sprite.Enabled = isEnable;

        SetDamageInteraction(isEnable);
        if (isEnable)
            StartAfresh();
    }

    public void SetAlive(bool isAlive)
    {
        var awakens = IsDead && isAlive;
        IsDead = !isAlive;
        SetEnable(isAlive);
        if (awakens)
            EnemyAwaken?.Invoke();
    }

    /// <summary>Switches both taking and dealing damage. A dead enemy stays out of both until brought back.</summary>
    public void SetDamageInteraction(bool isOn)
    {
        var isTouchable = isOn && !IsDead;
        DamageReceiver?.CanReceiveDamage = isTouchable;
        DamageDealingTrigger?.IsEnabled = isTouchable;
    }

    public virtual bool Activate()
    {
        if (IsActive || IsDead)
            return false;

        IsActive = true;
        Animator.Enabled = true;
        return true;
    }

    public virtual void Deactivate()
    {
        IsActive = false;
        Animator.Enabled = false;
    }

    public void DestroyEnemy()
    {
        SetAlive(false);
        EnemyDestroyed?.Invoke(TempData.LastDamageData);
    }

    public void OnDieAnimationTriggered() => DieAnimationStarted?.Invoke(TempData.LastDamageData);

    public void OnDelayedDieTriggered() => DelayedDieTriggered?.Invoke(TempData.LastDamageData);

    public void OnDeathFxTriggered() => DeathFxTriggered?.Invoke(TempData.LastDamageData);

    /// <summary>Announces a blow heavy enough to shake the view. Clips may call it too.</summary>
    public void RaiseImpact() => EventMessenger.Instance.Raise(_impactEvent ??= new BossImpactEvent(this as Boss));

    public void AnimationEvent() => CurrentState?.OnAnimationEvent();

    public void AnimationBoolEvent(int value) => CurrentState?.OnAnimationBoolEvent(value != 0);

    public void AnimationIntEvent(int value) => CurrentState?.OnAnimationIntEvent(value);

    public void AnimationStringEvent(string value) => CurrentState?.OnAnimationStringEvent(value);

    public virtual void SaveToData(string id, EntityLifeCycleDataUsage usage, EntityLifeCycleData data)
    {
        if (IsDead)
            data.EnemyIsDeadStates[id] = new(usage, true);
    }

    public virtual void RemoveData(string id, EntityLifeCycleDataUsage usage, EntityLifeCycleData data) =>
        data.EnemyIsDeadStates.Remove(id);

    public virtual void RestoreFromData(string id, EntityLifeCycleData data)
    {
        if (data.EnemyIsDeadStates.TryGetValue(id, out var isDead) && isDead.Value)
            SetAlive(false);
    }

    protected override void OnCreate()
    {
        allStates = GetComponents<EnemyState>();
        resettables = GetComponents<IResettable>();
        _entitySaveIdCreator = GetComponent<EntitySaveIdCreator>();
        roomCheckingDistance = Controller.LosslessBoundsSize.X / 2f + roomCheckingPointOffset;
    }

    protected override void OnEnable()
    {
        SceneLoader.SceneLoaded += OnSceneLoaded;
        SceneLoader.ActiveSceneChanged += OnActiveSceneChanged;
        DamageReceiver?.DamageReceived += OnDamageReceived;
        this.Listen<SceneUnloadCompleted>(OnSceneUnloadCompleted);
        this.Listen<PlayerDiedEvent>(OnPlayerDied);
    }

    protected override void OnDisable()
    {
        SceneLoader.SceneLoaded -= OnSceneLoaded;
        SceneLoader.ActiveSceneChanged -= OnActiveSceneChanged;
        DamageReceiver?.DamageReceived -= OnDamageReceived;
    }

    // One first switched on in a room that has already arrived, by a trigger or a quest, hears of no arrival.
    protected override void OnStart()
    {
        if (this.IsBornIntoCurrentRoom())
            InitializeEnemy();
    }

    // A destroyed enemy may take its scene, and with it the player, along: the next one to ask looks again.
    protected override void OnDestroy()
    {
        _playerTransform = null;
        lastPlayerCheckFrame = -1;
        isPlayerObjectExists = false;
    }

    protected override void OnFrame()
    {
        if (updateStateMachine && IsActive && Time.Scale > 0f)
            StateMachine.CurrentState?.UpdateState();
    }

    protected virtual void OnEnemyKilled() =>
        EventMessenger.Instance.Raise(new EnemyKilledEvent(this, TempData.LastDamageData));

    /// <summary>Called after a blow that the enemy survived.</summary>
    protected virtual void OnEnemyReceivedDamage(DamageData damage)
    {
    }

    /// <summary>The state to take when the player dies.</summary>
    protected virtual EnemyState? GetWinState() => defaultState;

    protected virtual void OnPlayerDied(PlayerDiedEvent died)
    {
        IsPlayerDead = true;
        if (_hasEnemyInitialized && !IsDead)
            StateMachine.ChangeToState(GetWinState());
    }

    /// <summary>Where the enemy would stand on the ground below a point, if there is any in reach.</summary>
    protected Vector3? FindFooting(Vector2 above, float searchDistance, LayerMask ground) =>
        Cast.Ray(above, Vector2.Down, searchDistance, ground) is { IsHit: true } hit
            ? hit.Point + Vector2.Up * (Controller.LosslessBoundsSize.Y / 2f)
            : null;

    private void SnapToGround()
    {
        if (!Controller.UseGravity
            || FindFooting(Transform.Position, snappingSearchDistance, AnyGround) is not { } footing)
            return;

        Transform.Position = footing;
        Controller.CollisionInfo.Below = true;
    }

    private void StartAfresh()
    {
        ResetSmoothDampData();
        Controller.ResetRuntimeData();
        TempData.ResetData();
        foreach (var resettable in resettables)
            resettable.ResetToDefault();
        StateMachine.ForceToChangeState(defaultState, clearPreviousState: true);
    }

    private void OnSceneLoaded(Scene scene, LoadMode mode)
    {
        if (scene != SceneObject.Scene)
            updateStateMachine = false;
    }

    private void OnActiveSceneChanged(Scene previous, Scene next)
    {
        if (previous.Name == "" && next == SceneObject.Scene)
            InitializeEnemy();
    }

    private void OnSceneUnloadCompleted(SceneUnloadCompleted completed)
    {
        if (SceneObject.Scene == SceneLoader.ActiveScene)
            InitializeEnemy();
    }

    private void OnDamageReceived(DamageData damage)
    {
        TempData.LastDamageData = damage;
        if (damage.IsPseudoDamage || IsDead)
            return;

        if (Health is { CurrentHealth: <= 0 })
        {
            ChangeToDieState();
            OnEnemyKilled();
            return;
        }

        ChangeToHurtState();
        OnEnemyReceivedDamage(damage);
    }

    private void ChangeToHurtState()
    {
        if (hurtState?.IsReadyToTransition() == true)
            StateMachine.ForceToChangeState(hurtState);
    }

    private void ChangeToDieState()
    {
        IsDead = true;
        SetDamageInteraction(false);
        EnemyDied?.Invoke();
        if (_entitySaveIdCreator is { } id)
            LocationSaves.SetCategoryContent(SavingCategories.Enemy, id.SaveId);

        if (!StateMachine.ForceToChangeState(dieState))
            DestroyEnemy();
    }
}
