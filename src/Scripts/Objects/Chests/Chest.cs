/*
 * Shows a chest as closed, opening or opened, and keeps the fact that it was opened in its save
 * record. An interaction runs Open, which records the chest, hands its element to the player's
 * collection and starts the opening clip; ChestOpened is raised later, when that clip enters its
 * drop frame. The record decides both whether the chest can be used and which clip OnStart plays.
 */
using Orvex.SpriteUtilities;

/// <summary>Opens once, for good, and counts towards the player's finds.</summary>
[Requires(typeof(InteractionArea))]
[Requires(typeof(SpriteAnimator))]
[Requires(typeof(EntitySaveIdCreator))]
public sealed class Chest : Behaviour
{
    public const string DropEventName = "dropItem";

    [Authored] private SpriteAnimationClip openingClip = null!;
    [Authored] private SpriteAnimationClip openedClip = null!;
    [Authored] private SpriteAnimationClip closeClip = null!;
    [Authored] private PlayerExplorationElement? _chestElement;

    private InteractionArea interactionArea = null!;
    private SpriteAnimator spriteAnimator = null!;
    private EntitySaveIdCreator _entitySaveIdCreator = null!;

    public event Action? ChestOpened;

    public bool HasChestOpened() => _entitySaveIdCreator.IsRecordedUnder(SavingCategories.Chest);

    /// <summary>
    /// ChestOpened hangs on this event alone, so a clip without it would open the chest and never
    /// tell its listeners.
    /// </summary>
    protected override void OnValidate() => openingClip.RequireEvent(DropEventName);

    protected override void OnCreate()
    {
        interactionArea = RequireComponent<InteractionArea>();
        spriteAnimator = RequireComponent<SpriteAnimator>();
        _entitySaveIdCreator = RequireComponent<EntitySaveIdCreator>();
        interactionArea.AddInteractCondition(IsChestInteractable);
    }

    protected override void OnEnable()
    {
        this.ListenToInteraction(interactionArea, Open);
        spriteAnimator.FrameEntered += OnFrameEntered;
    }

    protected override void OnDisable()
    {
        spriteAnimator.FrameEntered -= OnFrameEntered;
    }

    protected override void OnStart() => spriteAnimator.Play(HasChestOpened() ? openedClip : closeClip);

    private bool IsChestInteractable() => !HasChestOpened();

    private void Open(Player player)
    {
        // Recorded before the clip plays, so that IsChestInteractable turns false at once and the
        // chest cannot be opened again while its lid still moves.
        _entitySaveIdCreator.RecordUnder(SavingCategories.Chest);
        player.GetComponent<PlayerCollection>()?.AddElement(_chestElement);
        spriteAnimator.Play(openingClip);
    }

    private void OnFrameEntered(SpriteAnimationClip clip, SpriteAnimationEvent frame)
    {
        if (clip == openingClip && frame.EventName == DropEventName)
            ChestOpened?.Invoke();
    }
}
