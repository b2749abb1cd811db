/// <summary>Advances the achievements that have to do with enemies and bosses.</summary>
public sealed class LivingDispatcher(AchievementTracker tracker) : AchievementProgressDispatcher(tracker)
{
    public override void RegisterEvents()
    {
        Listen<EnemyKilledEvent>(OnEnemyKilled);
        Listen<BossKilledEvent>(OnBossKilled);
    }

    private void OnEnemyKilled(EnemyKilledEvent killed)
    {
        if (killed.Enemy is Boss || killed.Enemy.GetComponent<PooledEnemy>() is not null)
            return;

        Count(AchievementKeys.KillEnemiesTotal);
        var isBomb = killed.DamageData.DamageType == GameplayResources.Instance.DamageTypesContainer.BombSpell;
        if (isBomb && IsEnemyFlying(killed.Enemy))
            Count(AchievementKeys.KillFlyingsWithBomb);
    }

    private static bool IsEnemyFlying(Enemy enemy) => enemy.GetComponent<EnemyFlyState>() is not null;

    private void OnBossKilled(BossKilledEvent killed)
    {
        // Some bosses end a fight without a body of their own to name.
        if (killed.Boss.Exists())
            Trigger<BossAchievement>(defeat => defeat.BossId == killed.Boss.UniqueId);
    }
}
