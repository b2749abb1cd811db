/*
 * Runs a loop from timer to animation to spawner. Each timeout checks IsEligible and plays the
 * spawning clip, and that clip's "spawn" frame calls the EnemySpawner. Spawned enemies are listed
 * until the pool reports their return, so that KillBrood knows which are still out when the nest
 * is destroyed. Spawning is switched by the activation mode at start, by Activate and Deactivate,
 * and by SetEnable, all through SetSpawning, which keeps isActive and the timer in step.
 */
using Orvex.SpriteUtilities;

/// <summary>
/// A breakable nest, turned to face up, right, down or left, that keeps sending out enemies from its own pool: a
/// timer asks, the nest heaves, and the enemy comes out on the clip's "spawn" frame. Broken, it may take its brood
/// with it.
/// </summary>
[Requires(typeof(Timer))]
[Requires(typeof(EnemySpawner))]
[Requires(typeof(SpriteAnimator))]
public sealed class Nest : DestroyableObject, IActivatable
{
    private const string SpawnEventName = "spawn";
    private const float QuarterTurn = -90f;
    private const float UpwardBarHeight = 1f;
    private const float SidewaysBarHeight = 1.5f;
    private const int KillDamage = 10;

    [Authored] private Transform? transformRoot;
    [Authored] private LookDirection lookDirection;
    [Authored] private Transform? healthBar;
    [Authored] private Vector2 spawnPointOffset;
    [Authored] private SpriteAnimationClip? spawningClip;
    [Authored] private bool useSpawningDistanceThreshold;
    [Authored] private float spawningDistanceThreshold;
    [Authored] private ActivationBehaviour activationBehaviour;
    [Authored] private bool killActiveEnemiesOnDestroy;
    [Authored] private DamageType? killType;
    [Authored] private float offsetBetweenKillsMin = 0.075f;
    [Authored] private float offsetBetweenKillsMax = 0.2f;

    /// <summary>
    /// In order of spawning, oldest first. KillBrood relies on this order and on returned enemies
    /// being removed.
    /// </summary>
    private readonly List<SceneObject> spawnedEnemies = [];
    private DamageDealingTrigger? damageDealingTrigger;
    private Timer timer = null!;
    private EnemySpawner enemySpawner = null!;
    private EnemyPool? enemyPool;
    private DistanceCalculator? distanceCalculator;
    private ProtectorNestDestroyedEvent destoyedEvent = null!;
    private bool isActive;

    /// <summary>
    /// The numbers count clockwise quarter turns from up and are multiplied by QuarterTurn, so they
    /// must not be reordered: Right gives -90 and Left, 3, gives -270.
    /// </summary>
    public enum LookDirection
    {
        Up = 0,
        Right = 1,
        Down = 2,
        Left = 3,
    }

    public Transform? PlayerTransform { get; private set; }

    /// <summary>In front of the nest, wherever it faces.</summary>
    public Vector3 SpawnPoint => (transformRoot ?? Transform).TransformPoint(spawnPointOffset);

    public bool Activate()
    {
        // Refused in the other activation mode, while already spawning, and for a destroyed nest,
        // so a true result means that this call started the timer.
        if (activationBehaviour != ActivationBehaviour.ActivateViaInterface || isActive || IsDestroyed)
            return false;

        SetSpawning(true);
        return true;
    }

    public void Deactivate()
    {
        if (activationBehaviour == ActivationBehaviour.ActivateViaInterface && isActive)
            SetSpawning(false);
    }

    /// <summary>Brought back to life, a nest always spawns; killed, it neither spawns nor hurts.</summary>
    public override void SetEnable(bool isEnable)
    {
        base.SetEnable(isEnable);
        damageDealingTrigger?.IsEnabled = isEnable;
        // This also sets isActive, so Activate returns false on a nest just brought back to life.
        SetSpawning(isEnable);
    }

    protected override void OnValidate()
    {
        base.OnValidate();
        ApplyLookDirection();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        damageDealingTrigger = GetComponent<DamageDealingTrigger>();
        timer = RequireComponent<Timer>();
        enemySpawner = RequireComponent<EnemySpawner>();
        enemyPool = GetComponent<EnemyPool>();
        destoyedEvent = new ProtectorNestDestroyedEvent(this);
        ApplyLookDirection();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        timer.TimeOut += OnTimeOut;
        enemyPool?.EnemyReturnedToPool += OnEnemyReturned;
        SpriteAnimator?.FrameEntered += OnSpawnFrame;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        timer.TimeOut -= OnTimeOut;
        enemyPool?.EnemyReturnedToPool -= OnEnemyReturned;
        SpriteAnimator?.FrameEntered -= OnSpawnFrame;
    }

    protected override void OnStart()
    {
        base.OnStart();
        PlayerTransform = Find.WithTag(Tags.Player)?.Transform;
        // Made only when the distance limit is in use; IsEligible doesn't ask for it otherwise.
        if (useSpawningDistanceThreshold)
            distanceCalculator = new DistanceCalculator(Transform, PlayerTransform, 0f);
        if (activationBehaviour == ActivationBehaviour.AutoActivate && !IsDestroyed)
            SetSpawning(true);
    }

    protected override void OnDisableObjet() => SetSpawning(false);

    protected override void OnDestroyObject()
    {
        base.OnDestroyObject();
        if (killActiveEnemiesOnDestroy)
            StartRoutine(KillBrood());
        // Raised without waiting for the brood, whose deaths KillBrood spreads over frames.
        EventMessenger.Instance.Raise(destoyedEvent);
    }

    private void ApplyLookDirection()
    {
        // Sets absolute values rather than turning further, so running it in both OnValidate and
        // OnCreate does no harm.
        transformRoot?.LocalAngle = (int)lookDirection * QuarterTurn;
        healthBar?.LocalPosition = new Vector3(0f, lookDirection switch
        {
            LookDirection.Up => UpwardBarHeight,
            LookDirection.Right or LookDirection.Down or LookDirection.Left => SidewaysBarHeight,
            _ => 0f,
        });
    }

    private void SetSpawning(bool value)
    {
        isActive = value;
        timer.ActivateLoop(value);
    }

    /// <summary>A player exactly at the threshold is too far.</summary>
    private bool IsEligible() =>
        enemyPool is { PoolCount: > 0 }
        && (!useSpawningDistanceThreshold
            || distanceCalculator?.GetDistanceToTarget() < spawningDistanceThreshold);

    private void OnTimeOut()
    {
        // Checked afresh at each timeout, and a failed check only skips that one, as the timer
        // keeps looping. A nest without a pool never passes. With a limit of 8, a player at 7.9
        // lets it spawn and one at 8 doesn't; a missing calculator compares as false.
        if (IsEligible())
            SpriteAnimator?.Play(spawningClip);
    }

    private void OnSpawnFrame(SpriteAnimationClip clip, SpriteAnimationEvent frame)
    {
        // The animator reports frames of other clips too, so both the clip and the event name must
        // match.
        if (spawningClip is null || clip != spawningClip || frame.EventName != SpawnEventName)
            return;

        // The spawner may give nothing, which is passed over. An enemy already listed isn't added
        // twice, or one return to the pool would leave a stale entry behind.
        if (enemySpawner.SpawnEnemy(SpawnPoint) is { } spawned && !spawnedEnemies.Contains(spawned))
            spawnedEnemies.Add(spawned);
    }

    private void OnEnemyReturned(SceneObject enemy) => spawnedEnemies.Remove(enemy);

    /// <summary>The youngest goes first, one a frame at most; one already gone is passed over without a wait.</summary>
    private IEnumerator<Wait> KillBrood()
    {
        // Counting down keeps the index useful while the list shrinks. Take A, B and C: C is
        // killed and returns, leaving index 1 at B. If A now returns by itself, B moves to 0;
        // index 1 is past the end and is skipped, and the next frame kills B at 0.
        var index = spawnedEnemies.Count - 1;
        var wait = DrawKillWait();
        while (index >= 0)
        {
            wait -= Time.Delta;
            if (wait <= 0f)
            {
                // Only a kill draws a new wait. After a miss the old one stays at or below 0, so
                // the next frame tries the next enemy.
                if (TryKill(index))
                    wait = DrawKillWait();
                index--;
            }

            yield return Wait.NextFrame;
        }

        spawnedEnemies.Clear();
    }

    private float DrawKillWait() => Rng.Range(offsetBetweenKillsMin, offsetBetweenKillsMax);

    private bool TryKill(int index)
    {
        // The count is read again because enemies may have returned since the index was set. Null
        // entries, objects that no longer exist and those without a DamageReceiver are passed over
        // as well.
        if (index >= spawnedEnemies.Count || spawnedEnemies[index] is not { } enemy || !enemy.Exists()
            || enemy.GetComponent<DamageReceiver>() is not { } receiver)
            return false;

        // An even chance of left or right, so that the brood isn't all struck from one side.
        var side = Rng.Value > 0.5f ? 1f : -1f;
        receiver.ReceiveDamage(new DamageData(enemy.Transform.Position, new Vector3(side, 0f), killType, KillDamage));
        return true;
    }
}
