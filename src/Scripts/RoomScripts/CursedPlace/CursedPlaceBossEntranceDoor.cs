/*
 * Runs a door that can be used only while the player lacks the full set of permanent abilities.
 * The ability state is read once at start and steers the interaction condition, the door's first
 * picture and the button events. Entering the area asks for the attack button, leaving withdraws
 * it, and using the door closes it and withdraws the button after a short delay.
 */
using Engine.Rendering;
using Orvex.SpriteUtilities;

/// <summary>The door into the keeper's halls, which lets the player in only while their powers are gone.</summary>
public sealed class CursedPlaceBossEntranceDoor : Behaviour
{
    private const int ClosedSortingOrder = 5;
    private const float ButtonHidingDelay = 0.25f;

    [Authored] private SpriteRenderer? _door;
    [Authored] private SpriteRenderer? _base;
    [Authored] private SpriteAnimationClip? _doorClosing;
    [Authored] private SpriteAnimationClip? _doorClosed;

    private InteractionArea? _interactionArea;
    private SpriteAnimator? _doorAnimator;
    private bool isPlayerAbilitiesActive;

    /// <summary>
    /// The area must be found here, because OnEnable subscribes to it and does nothing without one.
    /// </summary>
    protected override void OnCreate()
    {
        _interactionArea = GetComponentInChildren<InteractionArea>();
        _doorAnimator = _door?.GetComponent<SpriteAnimator>();
        // Starts the door one step in front of its base, or at 1 if there is no base.
        _door?.SortingOrder = (_base?.SortingOrder ?? 0) + 1;
    }

    protected override void OnEnable()
    {
        if (_interactionArea is not { } area)
            return;

        area.Entered += OnInteraactionEntered;
        area.Exited += OnInteractionExited;
        area.InteractionStarted += OnInteractionStarted;
    }

    /// <summary>
    /// Mirrors OnEnable, so that switching the door off and on does not leave handlers subscribed
    /// twice.
    /// </summary>
    protected override void OnDisable()
    {
        if (_interactionArea is not { } area)
            return;

        area.Entered -= OnInteraactionEntered;
        area.Exited -= OnInteractionExited;
        area.InteractionStarted -= OnInteractionStarted;
    }

    protected override void OnStart()
    {
        // A missing player or controller counts as powerless, which leaves the door usable.
        isPlayerAbilitiesActive = PlayerLookup.Get<PlayerAbilityController>()?.IsAllAbilitiesPermanantlyActive == true;
        _interactionArea?.AddInteractCondition(() => !isPlayerAbilitiesActive);
        if (_door is not null && isPlayerAbilitiesActive)
            _doorAnimator?.Play(_doorClosed);
    }

    // The powerless player has no attack, but the door is used with its button.
    private void OnInteraactionEntered(bool isUsable) => StartRoutine(RaiseUIButtonActivationEvent(true));

    private void OnInteractionExited() => StartRoutine(RaiseUIButtonActivationEvent(false));

    private void OnInteractionStarted(Player player)
    {
        // The order changes before the clip starts, so the whole closing is drawn at the new
        // depth.
        _door?.SortingOrder = ClosedSortingOrder;
        _doorAnimator?.Play(_doorClosing);
        StartRoutine(RaiseUIButtonActivationEvent(false, ButtonHidingDelay));
    }

    /// <summary>
    /// Raises nothing while the abilities are active, so a player who has them keeps the button as
    /// it is. Without a delay the event goes out with no wait.
    /// </summary>
    private IEnumerator<Wait> RaiseUIButtonActivationEvent(bool value, float? delay = null)
    {
        if (isPlayerAbilitiesActive)
            yield break;

        if (delay is { } seconds)
            yield return Wait.Seconds(seconds);
        EventMessenger.Instance.Raise(new PrimaryAttackButtonActivationEvent(value));
    }
}
