/*
 * Lets the player interact while the ability is still locked, then unlocks it and leaves the
 * fading and the particles to ShrineGlow. The altar keeps no flag of its own: the interaction
 * condition and the look at the start both ask the player's ability controller through
 * HasAbilityUnlocked.
 */
using Engine.Particles;
using Engine.Rendering;
using Orvex.Tween;

/// <summary>Grants one ability, and goes dark.</summary>
public sealed class AbilityAltar : Behaviour
{
    [Authored] private PlayerUnlockableAbility? _targetAbility;
    [Authored] private SpriteRenderer[] _hideableParts = [];
    [Authored] private ParticleSystem? _defaultParticles;
    [Authored] private ParticleSystem? _burstParticles;
    [Authored] private float _hidingDuration = 1f;

    private InteractionArea _interactionArea = null!;

    /// <summary>
    /// Comparing with true makes a missing controller count as locked, as does an altar with no
    /// ability set.
    /// </summary>
    public bool HasAbilityUnlocked =>
        _targetAbility is not null && Abilities?.IsAbilityUnlocked(_targetAbility.AbilityName) == true;

    private static PlayerAbilityController? Abilities => PlayerLookup.Get<PlayerAbilityController>();

    protected override void OnCreate()
    {
        _interactionArea = RequireComponent<InteractionArea>();
        _interactionArea.AddInteractCondition(() => !HasAbilityUnlocked);
    }

    protected override void OnEnable() => this.ListenToInteraction(_interactionArea, _ => GrantAbility());

    /// <summary>
    /// An ability known already hides the parts at once; otherwise the default particles play.
    /// </summary>
    protected override void OnStart() => ShrineGlow.Begin(HasAbilityUnlocked, _hideableParts, _defaultParticles);

    private void GrantAbility()
    {
        if (_targetAbility is null)
            return;

        Abilities?.UnlockAbility(_targetAbility.AbilityName);
        ShrineGlow.Give(_hideableParts, _hidingDuration, EaseType.CircEaseOut, _defaultParticles, _burstParticles);
    }
}
