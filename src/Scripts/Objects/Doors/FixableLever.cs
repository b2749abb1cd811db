/*
 * Runs a lever whose only lasting state is its save record. OnStart picks the active or idle clip
 * from it; an interaction runs Mend, which plays the activating clip, spends the needed elements
 * and writes the record. SettlePrompt and ChoosePrompt go to the interaction listener along with
 * Mend, and fit the prompt to whether the lever is fixed and the player can mend it.
 */
using Orvex.SpriteUtilities;

/// <summary>A broken lever that the player mends, for good, with something that they have found.</summary>
[Requires(typeof(InteractionArea))]
public sealed class FixableLever : Behaviour
{
    [Authored] private SpriteAnimationClip? _idleClip;
    [Authored] private SpriteAnimationClip? _activatingClip;
    [Authored] private SpriteAnimationClip? _activeClip;
    [Authored] private string _requireElementKey = "";
    [Authored] private string _useElementKey = "";

    private SpriteAnimator? _spriteAnimator;
    private InteractionArea _interactionArea = null!;
    private EntitySaveIdCreator _entitySaveIdCreator = null!;
    private CollectionElementBasedAction? _collectionElementBasedAction;
    private UITextLocalizer? _textLocalizer;
    private InteractionAreaIndicator? _interactionAreaIndicator;

    public bool HasLeverFixed => _entitySaveIdCreator.IsRecordedUnder(SavingCategories.FixedObjects);

    /// <summary>
    /// Compared with false and not true, so that a lever without a CollectionElementBasedAction,
    /// which yields null, needs nothing and can be mended.
    /// </summary>
    public bool IsLeverInteractable() =>
        _collectionElementBasedAction?.IsRequirementsMatch() != false && !HasLeverFixed;

    protected override void OnCreate()
    {
        _spriteAnimator = GetComponent<SpriteAnimator>();
        _interactionArea = RequireComponent<InteractionArea>();
        _entitySaveIdCreator = RequireComponent<EntitySaveIdCreator>();
        _collectionElementBasedAction = GetComponent<CollectionElementBasedAction>();
        _textLocalizer = GetComponentInChildren<UITextLocalizer>();
        _interactionAreaIndicator = GetComponentInChildren<InteractionAreaIndicator>();
    }

    protected override void OnEnable() => this.ListenToInteraction(_interactionArea, Mend, SettlePrompt, ChoosePrompt);

    protected override void OnStart()
    {
        _interactionArea.AddInteractCondition(IsLeverInteractable);
        _spriteAnimator?.Play(HasLeverFixed ? _activeClip : _idleClip);
        SettlePrompt();
    }

    private void Mend(Player player)
    {
        // Keeps the elements from being spent a second time on a lever that is already fixed.
        if (HasLeverFixed)
            return;

        _spriteAnimator?.Play(_activatingClip);
        _collectionElementBasedAction?.UseAllElements();
        _entitySaveIdCreator.RecordUnder(SavingCategories.FixedObjects);
    }

    /// <summary>A broken lever also prompts a player who cannot mend it, to say what it lacks.</summary>
    private void SettlePrompt()
    {
        _interactionAreaIndicator?.ShowOnlyWhenActive = HasLeverFixed;
        // Clears the key that ChoosePrompt last set, as neither the use nor the require text fits
        // a fixed lever.
        if (HasLeverFixed)
            _textLocalizer?.OverrideKeyValue(null);
    }

    private void ChoosePrompt(bool canMend)
    {
        // A fixed lever is passed over, so the override cleared by SettlePrompt stays cleared.
        if (!HasLeverFixed)
            _textLocalizer?.OverrideKeyValue(canMend ? _useElementKey : _requireElementKey);
    }
}
