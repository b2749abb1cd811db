/// <summary>The lamplighter.</summary>
public sealed class Player : Actor
{
    public bool IsDead { get; private set; }

    public PlayerDamageReceiver DamageReceiver => field ??= RequireComponent<PlayerDamageReceiver>();

    public PlayerHealth Health => field ??= RequireComponent<PlayerHealth>();

    public PlayerMagicEnergy MagicEnergy => field ??= RequireComponent<PlayerMagicEnergy>();

    public PlayerOxygen Oxygen => field ??= RequireComponent<PlayerOxygen>();

    public PlayerPrimaryAttack PrimaryAttack => field ??= RequireComponent<PlayerPrimaryAttack>();

    public PlayerSecondaryAttack SecondaryAttack => field ??= RequireComponent<PlayerSecondaryAttack>();

    public PlayerDataContainer DataContainer => field ??= new PlayerDataContainer();

    public PlayerAbilityController AbilityController => field ??= RequireComponent<PlayerAbilityController>();

    public PlayerInputHandler InputHandler => field ??= RequireComponent<PlayerInputHandler>();
}
