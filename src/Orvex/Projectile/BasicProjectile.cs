namespace Orvex.Projectile;

/// <summary>
/// A projectile steered by the motion source beside it and stopped by the collision source, if it has them.
/// </summary>
public sealed class BasicProjectile : VelocityBasedProjectile
{
    private BasicProjectileMotionSource? motionSource;
    private BasicProjectileCollisionSource? collisionSource;

    public override void InitializeProjectile()
    {
        base.InitializeProjectile();
        motionSource?.InitMotion(this);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        motionSource = GetComponent<BasicProjectileMotionSource>();
        collisionSource = GetComponent<BasicProjectileCollisionSource>();
    }

    protected override void OnFrame()
    {
        if (IsAlive)
        {
            motionSource?.ProcessMotion(this);
            collisionSource?.ProcessCollision(this);

            // Also after a collision: this last step takes it to the point of impact.
            Transform.Position += CalculateFinalVelocity() * Time.Delta;
        }

        base.OnFrame();
    }
}
