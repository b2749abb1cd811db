/// <summary>How fast magic energy comes back by itself.</summary>
public sealed class PlayerMagicEnergyRegenerationData
{
    private const float defaultRegeneraionRate = 3f;
    /// <summary>
    /// Keeps the interval above zero however many bonuses stack up.
    /// </summary>
    private const float minRegenerationRate = 0.5f;
    private const int regenerationStep = 1;

    /// <summary>
    /// Seconds taken off the interval, not the interval itself: 1 gives 2 seconds between steps,
    /// and anything from 2.5 up gives 0.5.
    /// </summary>
    private float? regenerationRate;

    /// <summary>Seconds between two steps. Its bonus shortens it.</summary>
    public float RegenerationRate => MathF.Max(defaultRegeneraionRate - (regenerationRate ?? 0f), minRegenerationRate);

    public int RegenerationStep => regenerationStep;

    public void IncreaseMagicEnergyRegenerationRate(float rate) =>
        PlayerDataUtility.IncreaseNullableFloat(ref regenerationRate, rate);

    /// <summary>
    /// Works on the full sum and not on the limited interval: after bonuses of 2 and 1.5, taking
    /// back 1.5 leaves 2, an interval of 1 second.
    /// </summary>
    public void DecreaseMagicEnergyRegenerationRate(float rate) =>
        PlayerDataUtility.DecreaseNullableFloat(ref regenerationRate, rate);

    public void ResetMagicEnergyRegenerationRate() => regenerationRate = null;
}
