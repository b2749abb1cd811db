/*
 * Adds gravity to the vertical speed in each frame and leaves the other axes alone, reading
 * Gravity anew so that an override works in mid-flight.
 */
namespace Orvex.Projectile;

/// <summary>Falls like a thrown stone.</summary>
public sealed class BasicProjectileGravityMotion : BasicProjectileMotionSource, IProjectileResetHandler
{
    [Authored] private float gravity;
    [Authored] private bool limitVelocity;
    [Authored] private float velocityLimit;

    /// <summary>
    /// Null means the authored gravity applies; an override of 0 is kept and makes the projectile
    /// weightless.
    /// </summary>
    private float? overridenGravity;

    public float Gravity => overridenGravity ?? gravity;

    /// <summary>Holds for the current flight; null removes it.</summary>
    public void OverrideGravity(float? value) => overridenGravity = value;

    public void OnResetProjectile(Projectile projectile) => overridenGravity = null;

    public override void InitMotion(BasicProjectile projectile)
    {
    }

    public override void ProcessMotion(BasicProjectile projectile) => projectile.Velocity =
        projectile.Velocity with { Y = Fall(projectile.Velocity.Y, Gravity, limitVelocity ? velocityLimit : null) };
}
