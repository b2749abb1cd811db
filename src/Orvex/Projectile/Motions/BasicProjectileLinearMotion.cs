/*
 * Raises the speed along the launch direction from startSpeed to the InitSpeed noted at launch.
 * InitMotion must run before ProcessMotion, which relies on the direction, speed and timer stored
 * there.
 */
namespace Orvex.Projectile;

/// <summary>Flies straight, gathering speed until it has the one it was fired with.</summary>
public sealed class BasicProjectileLinearMotion : BasicProjectileMotionSource
{
    [Authored] private float accelerationDuration = 1f;
    [Authored] private float startSpeed;
    [Authored] private float accelerationExponent = 1f;

    private Vector3 initDirection;
    private float targetSpeed;
    private float timer;

    public override void InitMotion(BasicProjectile projectile) =>
        (initDirection, targetSpeed, timer) = (projectile.InitDirection, projectile.InitSpeed, 0f);

    public override void ProcessMotion(BasicProjectile projectile)
    {
        // Once the ramp is over the velocity is no longer written, so later changes from elsewhere
        // last.
        if (accelerationDuration <= 0f || timer >= 1f)
            return;

        // Halfway from 0 to 10 with exponent 2, the speed is 2.5.
        timer += Time.Delta / accelerationDuration;
        projectile.Velocity =
            initDirection * Scalar.Lerp(startSpeed, targetSpeed, MathF.Pow(timer, accelerationExponent));
    }
}
