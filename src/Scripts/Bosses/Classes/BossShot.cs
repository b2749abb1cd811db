using Orvex.Projectile;

/// <summary>Fires a pooled projectile without a launcher.</summary>
public static class BossShot
{
    /// <summary>Null without a template, or for one that is no velocity-based projectile.</summary>
    public static Projectile? Launch(
        Template? template, SceneObject owner, Vector3 position, Vector2 direction, float speed)
    {
        var projectile = Pools.Take(template, position)?.GetComponent<VelocityBasedProjectile>();
        projectile?.SetOwner(owner).SetInitPosition(position).SetInitDirection(direction).SetInitSpeed(speed)
            .InitializeProjectile();
        return projectile;
    }
}
