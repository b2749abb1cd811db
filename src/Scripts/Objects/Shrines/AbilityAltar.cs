/// <summary>Grants one ability to the player who takes it; the <see cref="AbilityGiftFx"/> beside it answers.</summary>
public sealed class AbilityAltar : Behaviour
{
    [Authored] private PlayerUnlockableAbility? _targetAbility;

    private InteractionArea _interactionArea = null!;

    public bool HasAbilityUnlocked =>
        _targetAbility is not null && Abilities?.IsAbilityUnlocked(_targetAbility.AbilityName) == true;

    private static PlayerAbilityController? Abilities => PlayerLookup.Get<PlayerAbilityController>();

    protected override void OnCreate()
    {
        _interactionArea = RequireComponent<InteractionArea>();
        _interactionArea.AddInteractCondition(() => !HasAbilityUnlocked);
    }

    protected override void OnEnable() => this.ListenToInteraction(_interactionArea, _ => GrantAbility());

    private void GrantAbility()
    {
        if (_targetAbility is not null)
            Abilities?.UnlockAbility(_targetAbility.AbilityName);
    }
}
