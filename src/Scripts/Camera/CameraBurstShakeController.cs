/*
 * Each event handler passes the object concerned and a default preset to ShakeFrom. That method
 * lets a CameraBurstShakePresetOverride on the object replace the default, and ShakeCamera hands
 * the result to the shake component. To add a new cause, listen for its event in OnEnable and
 * choose a default in its handler.
 */
using Orvex.Camera2D;

/// <summary>Shakes the view on hits, kills and destruction.</summary>
public sealed class CameraBurstShakeController : Behaviour
{
    [Authored] private CameraBurstShake? _cameraBurstShake;
    [Authored] private CameraBurstShakePreset? _small;
    [Authored] private CameraBurstShakePreset? _medium;

    protected override void OnEnable()
    {
        this.Listen<PlayerHurtEvent>(OnPlayerHurt);
        this.Listen<EnemyKilledEvent>(OnEnemyKilled);
        this.Listen<BossImpactEvent>(OnBossImpact);
        this.Listen<BossKilledEvent>(OnBossKilled);
        this.Listen<ProtectorNestDestroyedEvent>(OnProtectorNestDestroyed);
        this.Listen<HeartOfNestDestroyedEvent>(OnHearthOfNestDestroyed);
        this.Listen<BreakableWallDestroyedEvent>(OnBreakableWallDestroyed);
        this.Listen<SolidObjectDestroyedEvent>(OnSolidObjectDestroyed);
        this.Listen<ProjectileDestroyedEvent>(OnProjectileDestroyed);
    }

    private void OnPlayerHurt(PlayerHurtEvent hurt) => ShakeFrom(hurt.Player, _small);

    private void OnEnemyKilled(EnemyKilledEvent killed) => ShakeFrom(killed.Enemy, _small);

    private void OnBossImpact(BossImpactEvent impact) => ShakeFrom(impact.Boss, _medium);

    private void OnBossKilled(BossKilledEvent killed) => ShakeFrom(killed.Boss, _small);

    private void OnProtectorNestDestroyed(ProtectorNestDestroyedEvent destroyed) => ShakeFrom(destroyed.Nest, _medium);

    private void OnHearthOfNestDestroyed(HeartOfNestDestroyedEvent destroyed) =>
        ShakeFrom(destroyed.HeartOfNest, _small);

    private void OnBreakableWallDestroyed(BreakableWallDestroyedEvent destroyed) =>
        ShakeFrom(destroyed.BreakableWall, _medium);

    private void OnSolidObjectDestroyed(SolidObjectDestroyedEvent destroyed) =>
        ShakeFrom(destroyed.SolidObject, _small);

    private void OnProjectileDestroyed(ProjectileDestroyedEvent destroyed) => ShakeFrom(destroyed.Projectile, _small);

    /// <summary>
    /// The choice depends on whether the override component exists, not on whether its preset is
    /// set. A breakable wall with an empty override therefore passes on null rather than _medium,
    /// which is how an object opts out of the default. A missing source, or one without the
    /// component, gets the fallback.
    /// </summary>
    private void ShakeFrom(Component? source, CameraBurstShakePreset? fallback) =>
        ShakeCamera(source?.SceneObject.OrNull()?.GetComponent<CameraBurstShakePresetOverride>() is { } own
            ? own.Preset
            : fallback);

    private void ShakeCamera(CameraBurstShakePreset? preset) => _cameraBurstShake.OrNull()?.StartShake(preset);
}
