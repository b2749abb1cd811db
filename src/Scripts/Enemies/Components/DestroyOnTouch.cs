/// <summary>Makes an enemy vanish once it has hurt something. That does not count as a death.</summary>
public sealed class DestroyOnTouch : EnemyCompanion
{
    [Authored] private Template? _selfDestroyFx;
    [Authored] private Vector2 _fxPositionOffset;

    protected override void OnEnable() => Enemy.DamageDealingTrigger?.DamageDealed += OnDamageDealed;

    protected override void OnDisable() => Enemy.DamageDealingTrigger?.DamageDealed -= OnDamageDealed;

    private void OnDamageDealed()
    {
        if (Enemy.IsDead)
            return;

        Pools.Take(_selfDestroyFx, Transform.Position + _fxPositionOffset);
        Enemy.DestroyEnemy();
    }
}
