/// <summary>Gives a dying body another box to collide with.</summary>
public sealed class EnemyDeathBounds : EnemyCompanion
{
    [Authored] private Vector2 _boundsOffset;
    [Authored] private Vector2 _boundsSize = Vector2.One;

    protected override void OnEnable() => Enemy.EnemyDied += OnEnemyDied;

    protected override void OnDisable() => Enemy.EnemyDied -= OnEnemyDied;

    private void OnEnemyDied() => Enemy.Controller.SetRaycastBoundsSize(_boundsOffset, _boundsSize);
}
