/// <summary>Hazards that send the player back to a respawn point.</summary>
public sealed class PlayerFatalDamageData
{
    private const int _fatalHazardDamageMinValue = 1;
    private const int _fatalHazardDamageDefaultValue = 10;

    private float? _protectionMultiplier;

    /// <summary>
    /// Rounds down in the player's favour, but a hazard costs at least 1: a protection of 0.25
    /// gives floor(10 - 2.5) = 7, and 1 or more gives 1, not 0.
    /// </summary>
    public int FatalHazardDamageValue =>
        Math.Max(_fatalHazardDamageMinValue, Scalar.FloorToInt(_fatalHazardDamageDefaultValue - Protection));

    public float RespawnDuration => 0.75f;

    /// <summary>
    /// Only the value read is clamped. The field keeps the full sum, so taking 0.5 back from 1.25
    /// leaves 0.75.
    /// </summary>
    private float Protection => Scalar.Clamp01(_protectionMultiplier ?? 0f) * _fatalHazardDamageDefaultValue;

    public void IncreaseProtectionMultplier(float multiplier) =>
        PlayerDataUtility.IncreaseNullableFloat(ref _protectionMultiplier, multiplier);

    public void DecreaseProtectionMultiplier(float multiplier) =>
        PlayerDataUtility.DecreaseNullableFloat(ref _protectionMultiplier, multiplier);
}
