/*
 * Runs the cycle of offering an area to the player and taking it back. Entering the trigger tests
 * the conditions and, if they hold, registers the area with the player through Offer;
 * PerformInteraction and FinishInteraction announce the start and end of a use. Finishing closes
 * the area until the player leaves or, with Always, until Reactivate has waited out its delay.
 * These steps share the flag isAreaInteractable, the remembered player and the reactivation
 * routine. Prompts and sounds follow through the events.
 */
using Engine.Physics;

/// <summary>
/// A zone that offers itself to the player, who can then press the interaction button to use its owner.
/// </summary>
public sealed partial class InteractionArea : Behaviour
{
    private readonly List<Func<bool>> interactConditions = [];

    [Authored] private string playerAnimBoolName = "";
    [Authored] private Vector2 areaSize = new(6f, 4f);
    [Authored] private float activationDelayOnStart;
    [Authored] private AreaInteractable areaInteractable;
    [Authored] private float reactivationDelay;
    [Authored] private bool useAutoExiting;
    [Authored] private float autoExitingDuration;

    /// <summary>
    /// False until OpenAfterDelay has waited, and again from FinishInteraction until the player
    /// leaves or Reactivate reopens the area.
    /// </summary>
    private bool isAreaInteractable;
    /// <summary>
    /// Remembered on an entry with all conditions met or on leaving, and kept afterwards; until
    /// then Offer has nobody to act on.
    /// </summary>
    private Player? player;
    private Routine? reactivation;

    public event Action<Player>? InteractionStarted;

    public event Action? InteractionFinished;

    /// <summary>Tells whether all conditions hold.</summary>
    public event Action<bool>? Entered;

    public event Action? Exited;

    /// <summary>The area is on offer again without the player having left. Tells whether all conditions hold.</summary>
    public event Action<bool>? Reactivated;

    public enum AreaInteractable
    {
        OnlyOnEntering,
        Always,
    }

    public BoxCollider InteractionCollider { get; set; } = null!;

    public string PlayerAnimBoolName => playerAnimBoolName;

    public bool UseAutoExiting => useAutoExiting;

    public float AutoExitingDuration => useAutoExiting ? autoExitingDuration : 0f;

    public void AddInteractCondition(Func<bool> condition)
    {
        // Delegates are equal when method and target match, so adding the same method of the same
        // object twice keeps one entry.
        if (!interactConditions.Contains(condition))
            interactConditions.Add(condition);
    }

    public void PerformInteraction(Player interactor)
    {
        InteractionStarted?.Invoke(interactor);
        // Tested after the event, because a listener may have switched the object off by then, and
        // the timed exit is started only while it is active.
        if (useAutoExiting && SceneObject.IsActiveInHierarchy)
            StartRoutine(ExitByItself());
    }

    public void FinishInteraction()
    {
        isAreaInteractable = false;
        Offer(false);
        InteractionFinished?.Invoke();
        if (areaInteractable == AreaInteractable.Always && SceneObject.IsActiveInHierarchy)
            reactivation = StartRoutine(Reactivate());
    }

    public bool IsTouchingToPlayer() => InteractionCollider.IsTouching(Layer.Named(Layers.Player));

    public void SetInteractionAreaActive(bool isActive, bool invokePlayer)
    {
        if (invokePlayer)
            Offer(isActive);
    }

    public void StopReactivatingCoroutine()
    {
        StopRoutine(reactivation);
        reactivation = null;
    }

    protected override void OnCreate()
    {
        InteractionCollider = SceneObject.GetOrAddComponent<BoxCollider>();
        InteractionCollider.Size = areaSize;
        InteractionCollider.IsTrigger = true;
        // Goes in front even of conditions added earlier, so that TrueForAll stops here while the
        // area is closed and runs none of the others.
        interactConditions.Insert(0, () => isAreaInteractable);
    }

    protected override void OnStart() => StartRoutine(OpenAfterDelay());

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.HasTag(Tags.PlayerTrigger))
            return;

        StopReactivatingCoroutine();
        var isOpen = AllConditionsHold();
        if (isOpen)
        {
            player = player.OrNull() ?? other.AsPlayer();
            Offer(true);
        }

        Entered?.Invoke(isOpen);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (!other.HasTag(Tags.PlayerTrigger))
            return;

        // Leaving reopens an area that a use had closed; with OnlyOnEntering nothing else does, so
        // the next entry depends on it.
        isAreaInteractable = true;
        player = player.OrNull() ?? other.AsPlayer();
        StopReactivatingCoroutine();
        Offer(false);
        Exited?.Invoke();
    }

    private bool AllConditionsHold() => interactConditions.TrueForAll(static condition => condition());

    private void Offer(bool isOffered)
    {
        var offeredTo = player.OrNull();
        if (offeredTo is null)
            return;

        // Leaving one area must not take away another that overlaps it and that the player still stands in.
        if (isOffered)
            offeredTo.SetInteractionAreaData(this);
        else if (offeredTo.DataContainer.InteractionData.InteractionArea == this)
            offeredTo.SetInteractionAreaData(null);
    }

    private IEnumerator<Wait> OpenAfterDelay()
    {
        InteractionCollider.Enabled = isAreaInteractable = false;
        yield return Wait.Seconds(activationDelayOnStart);
        InteractionCollider.Enabled = isAreaInteractable = true;
    }

    private IEnumerator<Wait> ExitByItself()
    {
        yield return Wait.Seconds(autoExitingDuration);
        player.OrNull()?.FinishInteractionState(null);
    }

    private IEnumerator<Wait> Reactivate()
    {
        // The delay counts from the last press of the use button: the taps that went through a talk must not
        // start it again.
        var hands = player.OrNull()?.GetComponent<PlayerInputHandler>();
        // Counts the time since the button was last seen down. With a delay of 0.5, a press seen
        // after 0.4 sets it back to 0 and a further full 0.5 must pass. Without an input handler
        // the time simply runs, and even a zero delay waits one frame.
        var quiet = 0f;
        do
        {
            yield return Wait.NextFrame;
            quiet = hands is { InteractionButton: true } ? 0f : quiet + Time.Delta;
        }
        while (quiet < reactivationDelay);

        reactivation = null;
        if (!IsTouchingToPlayer())
            yield break;

        isAreaInteractable = true;
        Offer(true);
        Reactivated?.Invoke(AllConditionsHold());
    }
}
