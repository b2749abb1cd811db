/*
 * Collects the start values of a shot through setters that return the projectile, so that calls
 * can be chained, and turns them into a velocity and a rotation in InitializeProjectile. The
 * setters store values without moving anything, so they must come before that call. Owner,
 * position, speed and direction outlast a reset and are set anew for each shot.
 */
namespace Orvex.Projectile;

/// <summary>A projectile that starts with a speed and a direction. Set it up, then initialise it.</summary>
public abstract class VelocityBasedProjectile : Projectile
{
    /// <summary>
    /// Null means that the rotation follows from InitDirection.
    /// </summary>
    private Rotation? initRotation;

    public float InitSpeed { get; private set; }

    public Vector3 InitDirection { get; internal set; }

    public VelocityBasedProjectile SetOwner(SceneObject? owner)
    {
        Owner = owner;
        return this;
    }

    public VelocityBasedProjectile SetInitPosition(Vector3 position)
    {
        InitPosition = position;
        return this;
    }

    public VelocityBasedProjectile SetInitSpeed(float speed)
    {
        InitSpeed = MathF.Max(speed, 0f);
        return this;
    }

    public VelocityBasedProjectile SetInitDirection(Vector2 direction) => SetInitDirection(direction, 0f, 0f);

    public VelocityBasedProjectile SetInitDirection(Vector3 direction, float angleRandomness) =>
        SetInitDirection(direction, -angleRandomness, angleRandomness);

    /// <summary>Turns the direction by a random number of degrees between the two limits.</summary>
    public VelocityBasedProjectile SetInitDirection(
        Vector3 direction, float minAngleRandomness, float maxAngleRandomness)
    {
        // With both limits at 0 the direction is kept exactly and no random number is drawn. An
        // angleRandomness of 5 arrives here as the limits -5 and 5.
        InitDirection = minAngleRandomness == 0f && maxAngleRandomness == 0f
            ? direction
            : Rotation.FromAngle(Rng.Range(minAngleRandomness, maxAngleRandomness)) * direction;
        return this;
    }

    public VelocityBasedProjectile SetInitRotation(float zAngle) => SetInitRotation(Rotation.FromAngle(zAngle));

    public VelocityBasedProjectile SetInitRotation(Rotation rotation)
    {
        initRotation = rotation;
        return this;
    }

    public override void InitializeProjectile()
    {
        base.InitializeProjectile();
        // The base call comes first, so a VelocityMultiplier or InitDirection changed by an init
        // handler still counts here, while a Velocity set by one is overwritten. The direction is
        // not normalised: (3, 4, 0) at speed 2 gives a velocity of length 10.
        Velocity = InitDirection * InitSpeed * VelocityMultiplier;
        RotateProjectile(initRotation ?? GetRotationFromDirection(InitDirection));
    }

    protected override void ResetProjectile()
    {
        base.ResetProjectile();
        // Otherwise a reused projectile would keep the last shot's rotation, even when only a
        // direction is set.
        initRotation = null;
    }
}
