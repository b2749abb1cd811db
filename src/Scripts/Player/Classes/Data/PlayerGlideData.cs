/// <summary>Gliding.</summary>
public sealed class PlayerGlideData
{
    private const float glideGravityDefaultValue = -9f;

    private float? alteredGlideGravity;

    /// <summary>
    /// The bonus weakens the pull, and the cap at 0 keeps gravity from pointing up: 4 gives -5,
    /// while 12 gives 0 and not 3.
    /// </summary>
    public float GlideGravity => MathF.Min(glideGravityDefaultValue + (alteredGlideGravity ?? 0f), 0f);

    /// <summary>The gravity while a glide still rises.</summary>
    public float GlideStartStartGravity => -12f;

    public float GlideStartVelocityMin => 0f;

    public float GlideStartVelocityMax => 3f;

    public float GlidingAcceleration => 0.35f;

    public float GlidingClampedVerticalVelocity => -7.5f;

    public float MinDurationBeforeGlideAgain => 0.2f;

    /// <summary>
    /// A positive value moves the gravity towards 0, so the fall is slower. The sum may pass 9
    /// without further effect.
    /// </summary>
    public void IncreaseGlideForce(float value) =>
        PlayerDataUtility.IncreaseNullableFloat(ref alteredGlideGravity, value);

    public void DecreaseGlideForce(float value) =>
        PlayerDataUtility.DecreaseNullableFloat(ref alteredGlideGravity, value);

    /// <summary>
    /// Clears the shares of all sources together, which brings the gravity back to -9.
    /// </summary>
    public void ResetGlideForce() => alteredGlideGravity = null;
}
