/// <summary>Slowly refills the magic energy, unless the player's powers have been taken.</summary>
[Requires(typeof(PlayerMagicEnergy))]
public sealed class PlayerMagicEnergyRegeneration : PlayerAttributeRegeneration
{
    /// <summary>
    /// The base loop compares this with its last reading, so spending or gaining energy starts the
    /// interval over.
    /// </summary>
    protected override int CurrentValue => MagicEnergy.CurrentMagicEnergy;

    protected override float RegenerationRate => Data.RegenerationRate;

    private PlayerMagicEnergy MagicEnergy => field ??= RequireComponent<PlayerMagicEnergy>();

    private PlayerMagicEnergyRegenerationData Data => field ??= this.PlayerRecords().MagicEnergyRegenerationData;

    protected override void OnEnable()
    {
        // Keeps the base listener, which stops the loop when the player dies.
        base.OnEnable();
        this.Listen<PlayerAbilitiesDisabledEvent>(_ => StopRegenerationLoop());
        // Begins a full new interval with no condition, and has no effect on a dead player.
        this.Listen<PlayerAbilitiesEnabledEvent>(_ => StartRegenerationLoop());
    }

    protected override void OnStart() => StartRegenerationLoop();

    protected override void OnRegenerate() => MagicEnergy.IncreaseCurrentMagicEnergy(Data.RegenerationStep);
}
