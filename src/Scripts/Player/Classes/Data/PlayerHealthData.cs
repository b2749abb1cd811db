/// <summary>How much health the player can have.</summary>
public sealed class PlayerHealthData : PlayerVitalData
{
    private int _maxHealth = 30;
    private int? _additionalMaxHealth;

    public event Action? MaxHealthChanged;

    public event Action? AdditionalMaxHealthChanged;

    public int BaseMaxHealth => _maxHealth;

    public int AdditionalMaxHealth => _additionalMaxHealth ?? 0;

    /// <summary>
    /// The base and the bonus are kept apart, so that a new base leaves the bonus alone: 30 and 5
    /// give 35.
    /// </summary>
    public override int GetTotalMaxHealth() => BaseMaxHealth + AdditionalMaxHealth;

    public void SetMaxHealth(int maxHealth)
    {
        // Setting the same maximum again raises no event, so listeners hear only of real changes.
        if (maxHealth <= 0 || maxHealth == _maxHealth)
            return;

        // Stored before the event, so that a listener reading the total gets the new one.
        _maxHealth = maxHealth;
        MaxHealthChanged?.Invoke();
    }

    public void IncreaseAdditionalMaxHealth(int value)
    {
        PlayerDataUtility.IncreaseNullableInt(ref _additionalMaxHealth, value);
        OnAdditionalMaxHealthChanged(value);
    }

    public void DecreaseAdditionalMaxHealth(int value)
    {
        PlayerDataUtility.DecreaseNullableInt(ref _additionalMaxHealth, value);
        OnAdditionalMaxHealthChanged(value);
    }

    public void OnAdditionalMaxHealthChanged(int value)
    {
        // The utility counts zero and negative amounts as 0, so the bonus has not changed and
        // there is nothing to announce.
        if (value > 0)
            AdditionalMaxHealthChanged?.Invoke();
    }
}
