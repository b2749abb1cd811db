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

    /// <summary>The same, for a shot that arcs onto its aim if it is of the kind that can.</summary>
    public static Projectile? Lob(Template? template, SceneObject owner, Vector3 position, Vector3 aim, float speed)
    {
        var shot = Pools.Take(template, position);
        if (shot?.GetComponent<VelocityBasedProjectile>() is not { } projectile)
            return null;

        projectile.SetOwner(owner).SetInitPosition(position).SetInitDirection((aim - position).XY.Normalized)
            .SetInitSpeed(speed);
        shot.GetComponent<BasicProjectileParabolicMotion>()?.SetTargetPoint(aim);
        projectile.InitializeProjectile();
        return projectile;
    }

    /// <summary>Two shots from one place, one to either side, such as the waves of a blow on the ground.</summary>
    public static void LaunchBothWays(Template? template, SceneObject owner, Vector3 position, float speed)
    {
        Launch(template, owner, position, Vector2.Left, speed);
        Launch(template, owner, position, Vector2.Right, speed);
    }
}
