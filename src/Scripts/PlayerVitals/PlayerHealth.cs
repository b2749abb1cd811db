/// <summary>The player's health. It is never saved: saving the game refills it.</summary>
public sealed class PlayerHealth : Health
{
    /// <summary>Tells what a potion is worth, even if there is no room for all of it.</summary>
    public event Action<int>? HealthPotionUsed;

    public override int MaxHealth => Data.GetTotalMaxHealth();

    private PlayerHealthData Data => field ??= this.PlayerRecords().HealthData;

    public void UseHealingPotion(int amount)
    {
        var healed = Scalar.FloorToInt(amount * Data.GetPotionMultiplier());
        HealthPotionUsed?.Invoke(healed);
        IncreaseCurrentHealth(healed);
    }

    protected override void OnEnable() => this.Listen<GameSavingEvent>(_ => ResetCurrentHealth());
}
