/// <summary>A force area whose strength runs from one value to another between two places in it.</summary>
public abstract class GradedExternalForce : ExternalForce
{
    [Authored] protected float maxForceLocation = 0.8f;
    [Authored] protected float minForceLocation = 0.2f;

    [Authored] private float maxForce = 10f;
    [Authored] private float minForce;

    /// <param name="fallOff">0 at the place of the full force, 1 at that of the least.</param>
    protected float Strength(float fallOff) => Scalar.Lerp(maxForce, minForce, fallOff);
}
