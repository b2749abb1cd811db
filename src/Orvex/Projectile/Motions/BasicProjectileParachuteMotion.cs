/*
 * Checks in each frame whether vertical speed, distance or age opens the parachute, and once it
 * has, Drift eases the horizontal speed and the gravity towards their parachute values. The state
 * lasts across frames in parachuteStarted and tempGravity, and OnResetProjectile puts both back
 * for the next flight.
 */
namespace Orvex.Projectile;

/// <summary>Flies freely until its parachute opens, then drifts down.</summary>
public sealed class BasicProjectileParachuteMotion : BasicProjectileMotionSource, IProjectileResetHandler
{
    [Authored] private bool useGravityBeforeParachute;
    [Authored] private float gravity;
    [Authored] private float parachuteGravity;

    /// <summary>A rate per second, as is the other "duration".</summary>
    [Authored] private float parachuteGravityApplyDuration;

    [Authored] private ParachuteActivationType activationType;
    [Authored] private float verticalVelocityThreshold;
    [Authored] private float horizontalDistanceThreshold;
    [Authored] private float timeThreshold;
    [Authored] private float overridedHorizontalSpeed;
    [Authored] private float overridedHorizontalSpeedApplyDuration;

    /// <summary>Makes the gravity double as the greatest speed of the descent.</summary>
    [Authored] private bool clampVerticalVelocityWithGravity;

    private IBasicProjectileParachuteModeHandler[] parachuteModeHandlers = [];
    private bool parachuteStarted;
    /// <summary>
    /// The pull in force now: it starts at gravity and Drift moves it towards parachuteGravity.
    /// </summary>
    private float tempGravity;

    public enum ParachuteActivationType
    {
        VerticalVelocity,
        HorizontalDistance,
        Time,
    }

    public void OnResetProjectile(Projectile projectile) => (parachuteStarted, tempGravity) = (false, gravity);

    public override void InitMotion(BasicProjectile projectile) => parachuteStarted = false;

    public override void ProcessMotion(BasicProjectile projectile)
    {
        var velocity = projectile.Velocity;
        if (useGravityBeforeParachute)
            velocity.Y += tempGravity * Time.Delta * 0.5f;

        // The test reads the projectile's velocity from before this frame's pull, since the local
        // copy is written back at the end. For the same reason, a velocity set by a handler here
        // is overwritten.
        if (!parachuteStarted && ShouldOpen(projectile))
        {
            // Set before the handlers run, and keeps them from being called again in this flight.
            parachuteStarted = true;
            foreach (var handler in parachuteModeHandlers)
                handler.OnParachuteModeActivated(projectile);
        }

        projectile.Velocity = parachuteStarted ? Drift(velocity) : velocity;
    }

    protected override void OnCreate()
    {
        parachuteModeHandlers = GetComponents<IBasicProjectileParachuteModeHandler>();
        tempGravity = gravity;
    }

    /// <summary>
    /// Downward speeds are negative, so a vertical threshold of -3 opens the parachute at -3 or any
    /// faster fall.
    /// </summary>
    private bool ShouldOpen(BasicProjectile projectile) => activationType switch
    {
        ParachuteActivationType.VerticalVelocity => projectile.Velocity.Y <= verticalVelocityThreshold,
        ParachuteActivationType.HorizontalDistance =>
            Vector3.Distance(projectile.InitPosition, projectile.Transform.Position) >= horizontalDistanceThreshold,
        _ => projectile.Age >= timeThreshold,
    };

    private Vector3 Drift(Vector3 velocity)
    {
        // Keeps the side it is flying to: at -6 with a drift speed of 2 the goal is -2, which a
        // rate of 4 reaches in one second. A projectile without horizontal speed drifts to the
        // positive side.
        var driftSpeed = overridedHorizontalSpeed * Scalar.SignOrPositive(velocity.X);
        velocity.X = Scalar.MoveTowards(velocity.X, driftSpeed, overridedHorizontalSpeedApplyDuration * Time.Delta);
        // This frame's pull has already been added, so the new gravity is first felt in the next
        // one.
        tempGravity = Scalar.MoveTowards(tempGravity, parachuteGravity, parachuteGravityApplyDuration * Time.Delta);
        // The larger value is the slower fall: with tempGravity at -2, a speed of -7 becomes -2 at
        // once.
        if (clampVerticalVelocityWithGravity)
            velocity.Y = MathF.Max(velocity.Y, tempGravity);
        return velocity;
    }
}
