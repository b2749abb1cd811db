/// <summary>Shows or hides its object once the player has an ability, and otherwise leaves it alone.</summary>
public sealed class RoomBasedObjectActivator : Behaviour
{
    [Authored] private PlayerUnlockableAbility? _targetAbility;
    [Authored] private ActivationMode _activationMode;

    public enum ActivationMode
    {
        Activate,
        Deactivate,
    }

    protected override void OnCreate() => UpdateObjectState(PlayerLookup.Get<PlayerAbilityController>());

    private void UpdateObjectState(PlayerAbilityController? abilities)
    {
        if (IsAbilityActive(abilities))
            SceneObject.SetActive(_activationMode == ActivationMode.Activate);
    }

    private bool IsAbilityActive(PlayerAbilityController? abilities) =>
        abilities?.IsAbilityUnlocked(_targetAbility?.AbilityName) == true;
}
