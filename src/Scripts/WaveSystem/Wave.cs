/// <summary>
/// One group of an encounter: the enemies, breakable things and switchable parts under its root, which wait hidden
/// until the wave is sent in and count as beaten by its target.
/// </summary>
public class Wave
{
    [Authored] private Transform? _waveRoot;
    [Authored] private WaveCompleteTarget _completionLookup;
    [Authored] private bool _countPooledEnemies;

    private readonly List<IActivatable> _activatables = [];
    private WaveController? _waveController;
    private float _lifeTime;
    private Routine? _lifeTimeTracker;
    private int _killedEnemyCount;
    private int _destroyedObjectCount;
    private bool _hasReportedCompletion;

    public event Action<Wave>? Completed;

    public event Action<Wave>? LifeTimeEnded;

    public enum WaveCompleteTarget
    {
        Enemy = 0,
        Object = 1,
        Both = 2,
    }

    public Enemy[] MainEnemies { get; private set; } = [];

    public PooledEnemy[] PooledEnemies { get; private set; } = [];

    public DestroyableObject[] DestroyableObjects { get; private set; } = [];

    public Vector3[] EnemiesInitPositions { get; private set; } = [];

    public Vector3[] ObjectsInitPositions { get; private set; } = [];

    private int EnemyTotal => MainEnemies.Length + (_countPooledEnemies ? PooledEnemies.Length : 0);

    /// <summary>Takes the wave's content in hand and hides it. A wave without a root is left alone.</summary>
    public virtual void Initialize(WaveController controller)
    {
        if (_waveRoot is null)
            return;

        // Wave content is brought back by the wave itself, and gives nothing away.
        StripFromContent<RestorableEntity>();
        StripFromContent<UniqueObjectID>();
        StripFromContent<EnemyPotionDropOnDeath>();
        StripFromContent<EnemyXpItemDropOnDeath>();
        StripFromContent<EnemyCoinPouchesDropOnDeath>();

        _waveController = controller;
        _lifeTime = controller.LifetimePerWave;
        MainEnemies = Array.FindAll(_waveRoot.GetComponentsInChildren<Enemy>(), enemy => !enemy.IsDead);
        PooledEnemies = _waveRoot.GetComponentsInChildren<PooledEnemy>();
        DestroyableObjects = _waveRoot.GetComponentsInChildren<DestroyableObject>();
        GatherActivatables(_waveRoot);
        EnemiesInitPositions = Array.ConvertAll(MainEnemies, enemy => enemy.Transform.Position);
        ObjectsInitPositions = Array.ConvertAll(DestroyableObjects, destroyable => destroyable.Transform.Position);

        foreach (var enemy in MainEnemies)
            enemy.EnemyDied += CountKill;
        if (_countPooledEnemies)
        {
            foreach (var pooled in PooledEnemies)
                pooled.Enemy.EnemyDied += CountKill;
        }

        foreach (var destroyable in DestroyableObjects)
            destroyable.ObjectDestroyed += CountDestruction;

        SetMainContentsActive(false);
        SetActivatablesActive(false);
    }

    /// <summary>Sends the wave in afresh, every part back in its place, or takes it away.</summary>
    public void ActivateWave(bool value)
    {
        if (value)
        {
            ResetWave();
            StartLifeTimeTracking();
        }

        SetMainContentsActive(value);
        SetActivatablesActive(value);
    }

    /// <summary>Shows or hides the enemies and breakable things. Pooled enemies go home either way.</summary>
    public void SetMainContentsActive(bool value)
    {
        foreach (var enemy in MainEnemies)
            enemy.OrNull()?.SetAlive(value);
        foreach (var destroyable in DestroyableObjects)
            destroyable.OrNull()?.SetAlive(value);
        foreach (var pooled in PooledEnemies)
        {
            if (pooled.Exists() && !pooled.Enemy.IsDead)
                pooled.ReturnEnemyToPool();
        }
    }

    /// <summary>
    /// Whether the target is beaten. A pooled enemy may die, come back and die again, so the kills may outnumber
    /// the enemies; every enemy of the wave's own must still be down.
    /// </summary>
    public bool HasWaveCompleted()
    {
        var enemiesCleared = _killedEnemyCount >= EnemyTotal && Array.TrueForAll(MainEnemies, IsDown);
        var objectsCleared = _destroyedObjectCount >= DestroyableObjects.Length;
        return _completionLookup switch
        {
            WaveCompleteTarget.Enemy => EnemyTotal > 0 && enemiesCleared,
            WaveCompleteTarget.Object => DestroyableObjects.Length > 0 && objectsCleared,
            WaveCompleteTarget.Both => enemiesCleared && objectsCleared,
            _ => false,
        };
    }

    internal void SetActivatablesActive(bool value)
    {
        foreach (var activatable in _activatables)
        {
            if (!activatable.Exists())
                continue;

            if (value)
                activatable.Activate();
            else
                activatable.Deactivate();
        }
    }

    private static bool IsDown(Enemy enemy) => !enemy.Exists() || enemy.IsDead;

    /// <summary>A moving breakable thing keeps its motion switchable; enemies and still ones come alive instead.</summary>
    private static bool IsSwitchedWithWave(Component activatable) =>
        activatable.GetComponent<Enemy>() is null
        && (activatable.GetComponent<DestroyableObject>() is null
            || activatable.GetComponent<BackAndForthBase>() is not null
            || activatable.GetComponent<FollowPathMovement>() is not null
            || activatable.GetComponent<SimpleSinMotion>() is not null);

    private void StripFromContent<T>()
        where T : Component
    {
        foreach (var component in _waveRoot!.GetComponentsInChildren<T>(includeInactive: true))
            component.Destroy();
    }

    private void GatherActivatables(Transform root)
    {
        _activatables.Clear();
        foreach (var activatable in root.GetComponentsInChildren<IActivatable>())
        {
            if (activatable is Component component && IsSwitchedWithWave(component))
                _activatables.Add(activatable);
        }
    }

    private void ResetWave()
    {
        for (var i = 0; i < MainEnemies.Length; i++)
            MainEnemies[i].OrNull()?.Transform.Position = EnemiesInitPositions[i];
        for (var i = 0; i < DestroyableObjects.Length; i++)
            DestroyableObjects[i].OrNull()?.Transform.Position = ObjectsInitPositions[i];
        (_killedEnemyCount, _destroyedObjectCount) = (0, 0);
        _hasReportedCompletion = false;
    }

    private void StartLifeTimeTracking()
    {
        if (_lifeTime <= 0f || _waveController is null)
            return;

        StopLifeTimeTracking();
        _lifeTimeTracker = _waveController.StartRoutine(TrackLifeTime());
    }

    private void StopLifeTimeTracking()
    {
        _lifeTimeTracker?.Stop();
        _lifeTimeTracker = null;
    }

    private IEnumerator<Wait> TrackLifeTime()
    {
        yield return Wait.Seconds(_lifeTime);
        _lifeTimeTracker = null;
        if (!HasWaveCompleted())
            LifeTimeEnded?.Invoke(this);
    }

    private void CountKill()
    {
        _killedEnemyCount++;
        CheckCompletion();
    }

    private void CountDestruction(DamageData lastDamage)
    {
        _destroyedObjectCount++;
        CheckCompletion();
    }

    /// <summary>A brood that goes on dying after its wave is beaten must not beat the encounter a second time.</summary>
    private void CheckCompletion()
    {
        if (_hasReportedCompletion || !HasWaveCompleted())
            return;

        _hasReportedCompletion = true;
        Completed?.Invoke(this);
        StopLifeTimeTracking();
        SetActivatablesActive(false);
    }
}
