/// <summary>What spells are paid with. It is never saved: saving the game refills it.</summary>
public sealed class PlayerMagicEnergy : Behaviour
{
    private BoundedCount _currentMagicEnergy;

    public event Action? CurrentMagicEnergyChanged;

    /// <summary>Tells what a potion is worth, even if there is no room for all of it.</summary>
    public event Action<int>? MagicPotionUsed;

    public int MaxMagicEnergy => Data.GetTotalMaxHealth();

    public int CurrentMagicEnergy => _currentMagicEnergy.Read(MaxMagicEnergy);

    public bool IsMagicEnergyFull => CurrentMagicEnergy == MaxMagicEnergy;

    private PlayerMagicEnergyData Data => field ??= this.PlayerRecords().MagicEnergyData;

    public void SetCurrentMagicEnergy(int amount)
    {
        if (_currentMagicEnergy.Set(amount, MaxMagicEnergy))
            CurrentMagicEnergyChanged?.Invoke();
    }

    public void ResetCurrentMagicEnergy() => SetCurrentMagicEnergy(MaxMagicEnergy);

    public void IncreaseCurrentMagicEnergy(int amount) =>
        SetCurrentMagicEnergy(CurrentMagicEnergy + Math.Max(amount, 0));

    public void DecreaseCurrentMagicEnergy(int amount) =>
        SetCurrentMagicEnergy(CurrentMagicEnergy - Math.Max(amount, 0));

    public void UseMagicEnergyPotion(int amount)
    {
        var gained = Scalar.FloorToInt(Data.GetPotionMultiplier() * amount);
        MagicPotionUsed?.Invoke(gained);
        IncreaseCurrentMagicEnergy(gained);
    }

    protected override void OnEnable() => this.Listen<GameSavingEvent>(_ => ResetCurrentMagicEnergy());
}
