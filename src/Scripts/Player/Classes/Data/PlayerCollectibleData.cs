/// <summary>How long dropped pickups stay. Here a bonus replaces the factor of 1 instead of adding to it.</summary>
public sealed class PlayerCollectibleData
{
    private float? _xpAvailabilityMultiplier;
    private float? _coinAvailabilityMultiplier;
    private float? _potionAvilabilityMultiplier;

    /// <summary>
    /// The first bonus takes the place of the 1 and later ones add to it: 1.5 alone gives 1.5, not
    /// 2.5, and a further 0.5 makes it 2.
    /// </summary>
    public float XpAvailabilityMultiplier => _xpAvailabilityMultiplier ?? 1f;

    public float CoinAvailabilityMultiplier => _coinAvailabilityMultiplier ?? 1f;

    public float PotionAvilabilityMultiplier => _potionAvilabilityMultiplier ?? 1f;

    /// <summary>
    /// The argument is a part of the whole factor, not an extra on top of 1, so a lone 0.5 gives a
    /// factor of 0.5.
    /// </summary>
    public void IncreaseXpAvailabilityMultiplier(float multiplier) =>
        PlayerDataUtility.IncreaseNullableFloat(ref _xpAvailabilityMultiplier, multiplier);

    /// <summary>
    /// Taking back the last bonus empties the field, which brings the factor back to 1 and not to
    /// 0.
    /// </summary>
    public void DecreaseXpAvailabilityMultiplier(float multiplier) =>
        PlayerDataUtility.DecreaseNullableFloat(ref _xpAvailabilityMultiplier, multiplier);

    public void IncreaseCoinAvailabilityMultiplier(float multiplier) =>
        PlayerDataUtility.IncreaseNullableFloat(ref _coinAvailabilityMultiplier, multiplier);

    public void DecreaseCoinAvailabilityMultiplier(float multiplier) =>
        PlayerDataUtility.DecreaseNullableFloat(ref _coinAvailabilityMultiplier, multiplier);

    public void IncreasePotionAvailabilityMultiplier(float multiplier) =>
        PlayerDataUtility.IncreaseNullableFloat(ref _potionAvilabilityMultiplier, multiplier);

    /// <summary>
    /// A result of zero or less is stored as empty, so the factor read from it is always positive.
    /// </summary>
    public void DecreasePotionAvailabilityMultiplier(float multiplier) =>
        PlayerDataUtility.DecreaseNullableFloat(ref _potionAvilabilityMultiplier, multiplier);
}
