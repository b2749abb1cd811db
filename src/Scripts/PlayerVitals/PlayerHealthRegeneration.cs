/// <summary>Slowly heals the player, for as long as a charm keeps it going.</summary>
[Requires(typeof(PlayerHealth))]
public sealed class PlayerHealthRegeneration : PlayerAttributeRegeneration
{
    protected override int CurrentValue => Health.CurrentHealth;

    protected override float RegenerationRate => Data.RegenerationRate;

    private PlayerHealth Health => field ??= RequireComponent<PlayerHealth>();

    private PlayerHealthRegenerationData Data => field ??= this.PlayerRecords().HealthRegenerationData;

    protected override void OnRegenerate() => Health.IncreaseCurrentHealth(Data.RegenerationStep);
}
