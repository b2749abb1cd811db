namespace Orvex.Camera2D;

/// <summary>How the speed of layers grows with their depth on one side of the gameplay plane.</summary>
public sealed class ParallaxMotion(float depth, float motionMultiplier = 1f)
{
    /// <summary>Where the full effect is reached: positive behind the plane, negative in front of it.</summary>
    [Authored] private float depth = depth;

    [Authored] private Curve motionCurve = Curve.Linear(0f, 0f, 1f, 1f);
    [Authored] private float motionMultiplier = motionMultiplier;

    public ParallaxMotion()
        : this(0f)
    {
    }

    public float Depth => depth;

    public float GetParallaxValue(float normalizedDepth) =>
        motionCurve.Evaluate(normalizedDepth) * motionMultiplier * Scalar.SignOrPositive(depth);
}
