/// <summary>The lamplighter.</summary>
public sealed class Player : Behaviour
{
    public PlayerDataContainer DataContainer => field ??= new PlayerDataContainer();

    public PlayerAbilityController AbilityController => field ??= RequireComponent<PlayerAbilityController>();

    public PlayerInputHandler InputHandler => field ??= RequireComponent<PlayerInputHandler>();
}
