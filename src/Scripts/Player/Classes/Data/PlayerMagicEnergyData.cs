/// <summary>How much magic energy the player can have.</summary>
public sealed class PlayerMagicEnergyData : PlayerVitalData
{
    private int _maxMagicEnergy = 25;
    private int? _additionalMagicEnergy;

    public event Action? MaxMagicEneryChanged;

    public event Action? AdditionalMaxMagicEnergyChanged;

    /// <summary>
    /// The maximum without bonuses; SetMaxMagicEnergy replaces it and leaves the additional part
    /// alone.
    /// </summary>
    public int BaseMaxMagicEnergy => _maxMagicEnergy;

    public int AdditionalMaxMagicEnergy => _additionalMagicEnergy ?? 0;

    /// <summary>
    /// The name comes from the shared base class, but the result is magic energy: 25 and a bonus of
    /// 5 give 30.
    /// </summary>
    public override int GetTotalMaxHealth() => BaseMaxMagicEnergy + AdditionalMaxMagicEnergy;

    public void SetMaxMagicEnergy(int maxMagicEnergy)
    {
        // Only zero and negative values are refused. Unlike in PlayerHealthData, setting the same
        // maximum again raises the event.
        if (maxMagicEnergy <= 0)
            return;

        _maxMagicEnergy = maxMagicEnergy;
        MaxMagicEneryChanged?.Invoke();
    }

    public void IncreaseAdditionalMaxMagicEnergy(int value)
    {
        // The bonus is updated first, so that listeners of the event read the new total.
        PlayerDataUtility.IncreaseNullableInt(ref _additionalMagicEnergy, value);
        OnAdditionalMagicEnergyChanged(value);
    }

    public void DecreaseAdditionalMaxMagicEnergy(int value)
    {
        PlayerDataUtility.DecreaseNullableInt(ref _additionalMagicEnergy, value);
        OnAdditionalMagicEnergyChanged(value);
    }

    public void OnAdditionalMagicEnergyChanged(int value)
    {
        // Amounts of zero or less leave the bonus unchanged, so they raise no event.
        if (value > 0)
            AdditionalMaxMagicEnergyChanged?.Invoke();
    }
}
