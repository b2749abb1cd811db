/*
 * Adds a memory to the player's collection when an interaction finishes, and records that this
 * point has been used. The start of the interaction only stores the player's collection, which
 * TakeMemory then reads. HasMemoryFound looks up the record, and through it the interaction
 * condition refuses a second taking and OnStart shows the fire already out.
 */
using Engine.Rendering;
using Orvex.SpriteUtilities;
using Orvex.Tween;

/// <summary>A fire that holds one memory. Taking it puts the fire out for good.</summary>
public sealed class MemoryPoint : Behaviour, IUniqueId
{
    private const float FireFadeDuration = 0.5f;

    [Authored] private SpriteAnimator? _fireAnimator;
    [Authored] private SpriteAnimator? _baseAnimator;
    [Authored] private SpriteAnimationClip? _defaultClip;
    [Authored] private SpriteAnimationClip? _activationClip;
    [Authored] private SpriteAnimationClip? _activeClip;

    private InteractionArea _interactionArea = null!;
    private EntitySaveIdCreator _entitySaveIdCreator = null!;
    private SpriteRenderer? _fireSpriteRenderer;
    private PlayerCollection? _playerCollection;

    [Authored] public PlayerExplorationElement? MemoryElement { get; private set; }

    [Authored] public CollectionUniqueObject? UniqueObject { get; private set; }

    /// <summary>
    /// Empty when no unique object is set.
    /// </summary>
    public string UniqueId => UniqueObject?.FullId ?? "";

    public bool HasMemoryFound => _entitySaveIdCreator.IsRecordedUnder(SavingCategories.MemoryPoint);

    protected override void OnCreate()
    {
        _interactionArea = RequireComponent<InteractionArea>();
        _entitySaveIdCreator = RequireComponent<EntitySaveIdCreator>();
        _fireSpriteRenderer = _fireAnimator?.GetComponent<SpriteRenderer>();
    }

    protected override void OnEnable()
    {
        this.ListenToInteraction(
            _interactionArea, player => _playerCollection = player.OrNull()?.GetComponent<PlayerCollection>());
        _interactionArea.InteractionFinished += TakeMemory;
    }

    /// <summary>
    /// Balances the subscription in OnEnable; without it, disabling and enabling again would make
    /// TakeMemory run twice for one interaction.
    /// </summary>
    protected override void OnDisable() => _interactionArea.InteractionFinished -= TakeMemory;

    protected override void OnStart()
    {
        _interactionArea.AddInteractCondition(() => !HasMemoryFound);
        // A memory taken earlier goes straight to the active clip, without the activation clip
        // that TakeMemory plays.
        _baseAnimator?.Play(HasMemoryFound ? _activeClip : _defaultClip);
        if (HasMemoryFound)
            PutOutFire();
    }

    private void TakeMemory()
    {
        // The animator is stopped only when the fade ends, so the flames keep moving while they
        // grow faint.
        _fireSpriteRenderer?.LTAlphaTo(0f, FireFadeDuration).SetCompletionCallback(_ => PutOutFire());
        _baseAnimator?.Play(_activationClip);
        _playerCollection?.AddElement(MemoryElement, UniqueObject?.Id);
        _entitySaveIdCreator.RecordUnder(SavingCategories.MemoryPoint);
    }

    /// <summary>
    /// Called after the fade when the memory is taken, and directly from OnStart when it was taken
    /// before.
    /// </summary>
    private void PutOutFire()
    {
        _fireAnimator?.Stop();
        _fireSpriteRenderer?.Enabled = false;
    }
}
