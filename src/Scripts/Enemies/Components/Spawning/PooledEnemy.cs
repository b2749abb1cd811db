/// <summary>Takes a pool's copy back to its pool once it is gone.</summary>
public sealed class PooledEnemy : EnemyCompanion
{
    private EnemyPool? enemyPool;

    public void Init(EnemyPool pool) => enemyPool = pool;

    public void ReturnEnemyToPool(DamageData lastDamage = default) => enemyPool?.ReturnEnemyToPool(SceneObject);

    protected override void OnEnable() => Enemy.EnemyDestroyed += ReturnEnemyToPool;

    protected override void OnDisable() => Enemy.EnemyDestroyed -= ReturnEnemyToPool;
}
