/*
 * Answers each bounce that a projectile reports. Below the limit it lifts the upward speed to a
 * minimum and tells the bounce listeners; at the limit it tells the other listeners and destroys
 * the projectile. Both sets of listeners are collected from this object in OnCreate.
 */
using Orvex.Projectile;

/// <summary>Keeps a projectile's bounces lively, and ends it after so many.</summary>
public sealed class GroundedProjectileBounce : Behaviour, IGroundedProjectileBounceHandler
{
    [Authored] private float minBounceHeight = 1f;
    [Authored] private int targetBounceCount = 3;

    private IProjectileBounceListener[] bounceListeners = [];
    private IProjectileBounceLimitListener[] limitListeners = [];

    public void OnBounceProjectile(GroundedProjectile projectile, int bounceCount)
    {
        // With a target of 3, a count of 2 bounces on and a count of 3 ends it.
        if (bounceCount >= targetBounceCount)
        {
            foreach (var listener in limitListeners)
                listener.OnBounceLimitReached(projectile);
            projectile.DestroyProjectile();
            return;
        }

        var leastSpeed = projectile.Controller2D.GetJumpVelocity(minBounceHeight);
        // Faster bounces keep their speed, and listeners see the corrected velocity.
        projectile.Velocity = projectile.Velocity with { Y = MathF.Max(projectile.Velocity.Y, leastSpeed) };
        foreach (var listener in bounceListeners)
            listener.OnBounce(projectile);
    }

    protected override void OnCreate()
    {
        bounceListeners = GetComponents<IProjectileBounceListener>();
        limitListeners = GetComponents<IProjectileBounceLimitListener>();
    }
}
