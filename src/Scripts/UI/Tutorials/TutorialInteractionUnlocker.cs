/*
 * Switches the object's box collider by one player ability: OnStart sets it from what is already
 * unlocked, and the event turns it on when the ability comes later.
 */
using Engine.Physics;

/// <summary>Keeps a tutorial's trigger off until the player has the ability that it explains.</summary>
public sealed class TutorialInteractionUnlocker : Behaviour
{
    [Authored] private PlayerUnlockableAbility? _targetAbility;

    protected override void OnEnable() => this.Listen<PlayerAbilityUnlockedEvent>(OnPlayerAbilityUnlocked);

    protected override void OnStart()
    {
        var abilities = Find.WithTag(Tags.Player)?.GetComponentInParent<PlayerAbilityController>();
        // With no player found or no ability chosen, the collider keeps its authored state.
        if (abilities is not null && _targetAbility is not null)
            SetTriggerActive(abilities.IsAbilityUnlocked(_targetAbility.AbilityName));
    }

    private void OnPlayerAbilityUnlocked(PlayerAbilityUnlockedEvent unlocked)
    {
        if (unlocked.UnlockedAbility == _targetAbility?.AbilityName)
            SetTriggerActive(true);
    }

    private void SetTriggerActive(bool value) => GetComponent<BoxCollider>()?.Enabled = value;
}
