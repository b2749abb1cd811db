using Orvex.VectorUtilities;

namespace Orvex.Projectile;

/// <summary>Arcs so as to pass through a point after a set time, whatever speed it was fired with.</summary>
public sealed class BasicProjectileParabolicMotion : BasicProjectileMotionSource
{
    [Authored] private float gravity;
    [Authored] private float timeToTarget;
    [Authored] private bool useAdvancedTimeParameters;
    [Authored] private float minTime;
    [Authored] private float maxTime;
    [Authored] private float distanceThreshold;

    private Vector3 velocity;
    private Vector3 targetPoint;

    public void SetTargetPoint(Vector3 point) => targetPoint = point;

    public override void InitMotion(BasicProjectile projectile)
    {
        var start = projectile.InitPosition;
        if (useAdvancedTimeParameters)
            timeToTarget = Scalar.Lerp(minTime, maxTime, Progress((targetPoint - start).Length, distanceThreshold));

        // No speed gets there in no time, so such a shot keeps the velocity it was fired with.
        velocity = timeToTarget > 0f ? GetVelocity(start) : projectile.Velocity;
        projectile.InitDirection = velocity.Normalized;
        projectile.Velocity = velocity;
        projectile.RotateProjectile(projectile.GetRotationFromDirection(projectile.InitDirection));
    }

    public override void ProcessMotion(BasicProjectile projectile)
    {
        // Moving at the frame's average velocity keeps the arc exact at any frame rate.
        var halfPull = gravity * Time.Delta * 0.5f;
        velocity.Y += halfPull;
        projectile.Velocity = velocity;
        velocity.Y += halfPull;
    }

    private Vector3 GetVelocity(Vector3 launchPoint) =>
        Velocity.ParabolicInitialVelocity(launchPoint, targetPoint, timeToTarget, gravity);
}
