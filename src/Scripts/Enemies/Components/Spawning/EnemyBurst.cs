/// <summary>Releases a whole pool around an enemy, shielded for a moment from the blow that set them free.</summary>
public sealed class EnemyBurst : EnemySpawner
{
    [Authored] private float activationOffset = 0.25f;
    [Authored] private BurstTime burstTime = BurstTime.EnemyDie;
    [Authored] private float spawningRadius = 1f;

    public enum BurstTime
    {
        Manual = 10,
        EnemyDie = 20,
        EnemyDestroy = 30,
    }

    /// <summary>
    /// May be null, since a burst can also be released by hand on an object that is no enemy.
    /// </summary>
    private Enemy? Enemy => field ??= GetComponent<Enemy>();

    public void SpawnEnemies()
    {
        if (EnemyPool is null)
            return;

        // Counts to the capacity, not to the copies that are waiting; once those run out, the
        // remaining calls spawn nothing.
        for (var i = 0; i < EnemyPool.PoolCapacity; i++)
            SpawnEnemy(Transform.Position + Rng.InsideUnitCircle * spawningRadius);
        // Must follow the spawning, because SetDamageReceiving passes over copies that are still
        // dead.
        StartRoutine(ShieldForAMoment());
    }

    /// <summary>A copy that has died in the meantime stays untouchable.</summary>
    public void SetDamageReceiving(bool canReceiveDamage)
    {
        // Goes through the whole pool, so copies that were already out are shielded as well.
        foreach (var copy in EnemyPool?.PooledEnemyObjects ?? [])
        {
            if (copy.GetComponent<Enemy>() is { IsDead: false, DamageReceiver: { } receiver })
                receiver.CanReceiveDamage = canReceiveDamage;
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        // Manual subscribes to nothing and leaves the release to a caller of SpawnEnemies, such as
        // EnemyBurstState.
        if (burstTime == BurstTime.EnemyDie)
            Enemy?.EnemyDied += SpawnEnemies;
        else if (burstTime == BurstTime.EnemyDestroy)
            Enemy?.EnemyDestroyed += OnEnemyDestroyed;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        // Both handlers are removed whatever burstTime says; removing one that was not added does
        // nothing.
        Enemy?.EnemyDied -= SpawnEnemies;
        Enemy?.EnemyDestroyed -= OnEnemyDestroyed;
    }

    private void OnEnemyDestroyed(DamageData lastDamage) => SpawnEnemies();

    private IEnumerator<Wait> ShieldForAMoment()
    {
        SetDamageReceiving(false);
        yield return Wait.Seconds(activationOffset);
        SetDamageReceiving(true);
    }
}
