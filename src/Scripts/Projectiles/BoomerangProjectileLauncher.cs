using Orvex.Projectile;

/// <summary>Throws boomerangs, which come back to the shooting point.</summary>
public sealed class BoomerangProjectileLauncher : ProjectileLauncher
{
    /// <summary>The callback is handed the boomerang once it is in flight.</summary>
    public void Fire(Action<BoomerangProjectile>? callback = null)
    {
        var position = shootingPoint.Position;
        if (!IsProjectileTemplateValid<BoomerangProjectile>()
            || Pools.Take(projectileTemplate, position) is not { } shot)
            return;

        var boomerang = shot.RequireComponent<BoomerangProjectile>();
        boomerang.SetInitPosition(position)
            .SetInitPointTransform(shootingPoint)
            .SetLauncherDirection(GetMainInitDirection())
            .InitializeProjectile();
        callback?.Invoke(boomerang);
    }
}
