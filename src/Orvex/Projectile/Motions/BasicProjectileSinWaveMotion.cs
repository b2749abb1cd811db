namespace Orvex.Projectile;

/// <summary>Weaves from side to side across its line of flight.</summary>
public sealed class BasicProjectileSinWaveMotion : BasicProjectileMotionSource
{
    [Authored] private float frequency = 5f;
    [Authored] private float amplitude = 1f;

    /// <summary>Starts the wave upwards whichever way it is fired.</summary>
    [Authored] private bool usePositivePrependecular = true;

    private Vector3 initVelocity;
    private Vector3 prependicular;

    public override void InitMotion(BasicProjectile projectile)
    {
        initVelocity = projectile.Velocity;
        prependicular =
            new Vector3(-initVelocity.Y, usePositivePrependecular ? MathF.Abs(initVelocity.X) : initVelocity.X);
    }

    public override void ProcessMotion(BasicProjectile projectile) =>
        projectile.Velocity = initVelocity + prependicular * (amplitude * MathF.Cos(projectile.Age * frequency));
}
