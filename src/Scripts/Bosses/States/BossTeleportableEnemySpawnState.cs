using Engine.Particles;
using Engine.Rendering;
using Engine.Scenes;
using Orvex.Tween;

/// <summary>
/// May show up elsewhere, then calls its minions one after another at their spawn points, each announced by an
/// effect and shown with a flash. The calling goes on after the state has ended; the boss's death ends it and kills
/// every minion.
/// </summary>
[Requires(typeof(Boss))]
public sealed class BossTeleportableEnemySpawnState : EnemyAttackState, IBossListenerState
{
    private const float FlashDelay = 0.25f;
    private const float FlashDuration = 0.25f;
    private const float FloorSearchDistance = 20f;

    /// <summary>A visit that follows one of these begins where the boss stands.</summary>
    [Authored] private EnemyState[] excludedStates = [];

    /// <summary>The least time from leaving the state to entering it again.</summary>
    [Authored] private float minReEnteringDuration;

    /// <summary>Taken afterwards by a boss that began on the ground, and by one that began in the air.</summary>
    [Authored] private EnemyState? patrolState;
    [Authored] private EnemyState? flyState;
    [Authored] private Transform?[] targetPoints = [];
    [Authored] private Transform?[] enemySpawnPoints = [];

    /// <summary>Announces a minion; it holds a particle system.</summary>
    [Authored] private Template? spawningFxTemplate;
    [Authored] private Template? spawnFlashingFxTemplate;

    /// <summary>Seconds from the announcement to the minion.</summary>
    [Authored] private float spawningDelay;

    /// <summary>What kills the minions when the boss dies.</summary>
    [Authored] private DamageType? killType;
    [Authored] private Material? flashingMaterial;
    [Authored] private Material? defaultMaterial;
    [Authored] private float lastAttackTimeDecrement;

    private readonly IndexDraw targetPointIndex = new();
    private readonly IndexDraw spawnPointIndex = new();
    private readonly List<ParticleSystem> activeSpawningFx = [];
    private readonly float gravityActivationThreshold = 1f;
    private EnemyPool? _enemyPool;
    private TeleportingVisit bossTeleportation = null!;
    private bool hasAttackEnded;
    private float bossGroundedHeight;
    private bool wasGrounded;
    private Routine? spawning;
    private Wait spawningWait;

    // The game's clock is above 0 at any exit, so 0 is a summoner that has not been left yet: however early in the
    // run it is asked, it has nothing to wait out.
    private bool HasRestedSinceLeft => ExitTime == 0f || Time.Now - ExitTime >= minReEnteringDuration;

    public override bool IsReadyToTransition() =>
        HasRestedSinceLeft && _enemyPool is { PoolCount: > 0 } && base.IsReadyToTransition();

    public override void EnterState()
    {
        wasGrounded = IsGrounded;

        // A boss just above its floor settles onto it; one higher up hangs where it is. The gravity is only taken in
        // the call in which the boss has arrived, so this is measured where it will stay.
        var isNearFloor = Transform.Position.Y - bossGroundedHeight <= gravityActivationThreshold;
        if (bossTeleportation.Arrive(excludedStates, FindTeleportPoint, gravity: isNearFloor))
            base.EnterState();
    }

    public override void UpdateState()
    {
        if (bossTeleportation.IsTeleporting)
            return;

        base.UpdateState();
        if (hasAttackEnded)
            StateMachine.ChangeToState(wasGrounded ? patrolState : flyState);
    }

    public override void ExitState()
    {
        bossTeleportation.Exit();
        base.ExitState();
        hasAttackEnded = false;
        TempData.LastAttackTime = Time.Now - lastAttackTimeDecrement;
    }

    public override void OnAnimationStringEvent(string value)
    {
        if (value == AnimEventName_On)
        {
            StopSpawning();
            spawning = StartRoutine(Spawn());
        }
        else if (value == AnimEventName_Off)
        {
            hasAttackEnded = true;
        }
    }

    public void OnBossKilled()
    {
        StopSpawning();
        if (_enemyPool is null)
            return;

        var minions = _enemyPool.PooledEnemyObjects;
        for (var i = 0; i < minions.Length; i++)
        {
            var minion = minions[i];
            if (minion.GetComponent<Enemy>() is not { IsActive: true, IsDead: false } enemy
                || minion.GetComponent<DamageReceiver>() is not { } receiver)
                continue;

            var direction = i == 0 ? Vector3.Right : Vector3.Left;
            var health = enemy.Health?.MaxHealth ?? 0;
            receiver.ReceiveDamage(new DamageData(minion.Transform.Position, direction, killType, health));
        }
    }

    protected override void OnCreate() => _enemyPool = GetComponent<EnemyPool>();

    protected override void OnEnable()
    {
        base.OnEnable();
        SceneLoader.ActiveSceneChanged += OnActiveSceneChanged;
    }

    protected override void OnDisable()
    {
        SceneLoader.ActiveSceneChanged -= OnActiveSceneChanged;
        base.OnDisable();
    }

    protected override void OnInitialize()
    {
        base.OnInitialize();
        bossTeleportation = TeleportingVisit.FacingPlayer(Enemy, StateMachine, EnterState);
        spawningWait = Wait.Seconds(spawningDelay);
        bossGroundedHeight = ((Boss)Enemy).FindFloorHeight(FloorSearchDistance);
    }

    private void OnActiveSceneChanged(Scene previous, Scene next)
    {
        if (next == SceneObject.Scene)
            _enemyPool?.CreatePool();
    }

    private Vector3? FindTeleportPoint() => targetPointIndex.Draw(targetPoints)?.Position;

    private void StopSpawning()
    {
        StopRoutine(spawning);
        spawning = null;
        foreach (var fx in activeSpawningFx)
            fx.Stop();
        activeSpawningFx.Clear();
    }

    private IEnumerator<Wait> Spawn()
    {
        var pool = _enemyPool!;
        for (var i = 0; i < pool.PoolCapacity && pool.PoolCount > 0; i++)
        {
            if (spawnPointIndex.Draw(enemySpawnPoints) is not { } point)
                continue;

            var place = point.Position;
            var announcement = Pools.Take(spawningFxTemplate, place)?.GetComponentInChildren<ParticleSystem>();
            if (announcement is not null)
                activeSpawningFx.Add(announcement);
            yield return spawningWait;

            if (pool.InstantiatePooledEnemy(place)?.GetComponent<Enemy>() is { } minion)
                Flash(minion);
            if (announcement is not null)
            {
                announcement.Stop();
                activeSpawningFx.Remove(announcement);
            }

            Pools.Take(spawnFlashingFxTemplate, place);
        }

        spawning = null;
    }

    // Each minion fades on a copy of its own: a second tween on a shared material would cut the first one short and
    // leave its minion flashing.
    private void Flash(Enemy minion)
    {
        if (flashingMaterial is null)
            return;

        var flash = flashingMaterial.Copy();
        flash.FlashAmount = 1f;
        SetMaterial(minion, flash);
        flash.LTFloatFromTo(Material.FlashAmountName, 1f, 0f, FlashDuration).SetEaseType(EaseType.SineEaseOut)
            .SetDelay(FlashDelay).SetCompletionCallback(isDone =>
            {
                if (isDone)
                    SetMaterial(minion, defaultMaterial);
            });
    }

    private static void SetMaterial(Enemy minion, Material? material)
    {
        foreach (var sprite in minion.EnemySprites)
            sprite.Material = material;
    }
}
