/// <summary>Keeps a respawn point out of use until the player has an ability.</summary>
public sealed class RespawnPointUnlocker : Component
{
    [Authored] private PlayerUnlockableAbility? _targetAbility;

    public string GetTargetAbilityName() => _targetAbility?.AbilityName ?? "";
}
