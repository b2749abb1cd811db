namespace Orvex.VectorUtilities;

/// <summary>Velocities of thrown things.</summary>
public static class Velocity
{
    /// <summary>
    /// The launch velocity that lands on the target after the given time. Gravity is negative downwards.
    /// </summary>
    public static Vector3 ParabolicInitialVelocity(
        Vector3 launchPoint, Vector3 targetPoint, float timeToTarget, float gravity) =>
        (targetPoint - launchPoint) / timeToTarget + Vector3.Down * (0.5f * gravity * timeToTarget);
}
