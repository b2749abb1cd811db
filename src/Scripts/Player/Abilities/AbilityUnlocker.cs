using Engine.Physics;

/// <summary>Teaches an ability to the player who walks into its trigger.</summary>
public sealed class AbilityUnlocker : Behaviour
{
    [Authored] private PlayerUnlockableAbility? _targetAbility;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.HasTag(Tags.PlayerTrigger) && _targetAbility is not null)
            other.GetComponentInParent<PlayerAbilityController>()?.UnlockAbility(_targetAbility.AbilityName);
    }
}
