/*
 * Eases the horizontal speed from InitSpeed to endSpeed along a power curve, while the vertical
 * speed is kept or pulled by gravity. InitMotion stores the launch direction and restarts the
 * timer, which ProcessMotion advances as a fraction of the duration.
 */
namespace Orvex.Projectile;

/// <summary>Loses its horizontal speed, and may sink or rise meanwhile.</summary>
public sealed class BasicProjectileDeceleratingMotion : BasicProjectileMotionSource
{
    [Authored] private float decelerationDuration = 1f;
    [Authored] private float endSpeed;
    [Authored] private float accelerationExponent = 1f;
    [Authored] private bool useGravity;
    [Authored] private float gravity;
    [Authored] private bool limitVelocity;
    [Authored] private float velocityLimit;

    private Vector3 initDirection;
    private float timer;

    public override void InitMotion(BasicProjectile projectile) =>
        (initDirection, timer) = (projectile.InitDirection, 0f);

    public override void ProcessMotion(BasicProjectile projectile)
    {
        var velocity = projectile.Velocity;
        if (decelerationDuration > 0f && timer < 1f)
        {
            timer += Time.Delta / decelerationDuration;
            // Halfway from 10 to 2 with exponent 2, the blend is 0.25 and the speed 8.
            velocity.X =
                initDirection.X * Scalar.Lerp(projectile.InitSpeed, endSpeed, MathF.Pow(timer, accelerationExponent));
        }

        if (useGravity)
            velocity.Y = Fall(velocity.Y, gravity, limitVelocity ? velocityLimit : null);
        projectile.Velocity = velocity;
    }
}
