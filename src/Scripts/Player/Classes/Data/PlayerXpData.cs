/// <summary>How much experience the player finds, and loses in dying.</summary>
public sealed class PlayerXpData
{
    private const float _xpItemCountMultiplierDefaultValue = 1f;
    private const float _droppedXpDefaultMultiplier = 0.5f;

    /// <summary>
    /// Added to the default factor of 1, so 0.25 makes 1.25. Null means no bonus.
    /// </summary>
    private float? _xpItemCountMultiplier;
    /// <summary>
    /// Subtracted from the dropped share of 0.5: a protection of 0.2 leaves 0.3 behind, and 0.5 or
    /// more leaves nothing, since the share stops at 0.
    /// </summary>
    private float? _xpProtectionMultiplier;

    public float XpItemCountMultiplier => _xpItemCountMultiplierDefaultValue + (_xpItemCountMultiplier ?? 0f);

    /// <summary>
    /// Comparing null with 0 gives false, so a bonus that was never set counts as not above the
    /// default.
    /// </summary>
    public bool IsXpItemCountMultiplierAboveDefault => _xpItemCountMultiplier > 0f;

    /// <summary>The share of the experience that is left behind at the place of death.</summary>
    public float DroppedXpMultiplier => MathF.Max(_droppedXpDefaultMultiplier - (_xpProtectionMultiplier ?? 0f), 0f);

    public void IncreaseXpCountMultiplier(float multiplier) =>
        PlayerDataUtility.IncreaseNullableFloat(ref _xpItemCountMultiplier, multiplier);

    public void DecreaseXpCountMultiplier(float multiplier) =>
        PlayerDataUtility.DecreaseNullableFloat(ref _xpItemCountMultiplier, multiplier);

    public void IncreaseXpProtectionMultiplier(float multiplier) =>
        PlayerDataUtility.IncreaseNullableFloat(ref _xpProtectionMultiplier, multiplier);

    public void DecreaseXpProtectionMultiplier(float multiplier) =>
        PlayerDataUtility.DecreaseNullableFloat(ref _xpProtectionMultiplier, multiplier);

    /// <summary>
    /// Drops the whole protection at once, whatever was added before, and brings the dropped share
    /// back to 0.5.
    /// </summary>
    public void ResetDecreasingMultiplier() => _xpProtectionMultiplier = null;
}
