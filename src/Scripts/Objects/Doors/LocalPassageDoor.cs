/*
 * Derives the clip, the passage's delay, the prompt and the interact condition from one saved
 * record, so a door unlocked on an earlier visit starts out open. OnStart sets them up from that
 * record. Open plays the clip, uses up the elements and writes the record; SettleOpen and
 * ChoosePrompt both check the record before they touch the prompt, the first acting only with it
 * and the second only without it.
 */
using Engine.Audio;
using Orvex.SpriteUtilities;

/// <summary>A locked door on a passage, opened for good with a key that the player carries and gives up.</summary>
[Requires(typeof(LocalPassage))]
[Requires(typeof(SpriteAnimator))]
[Requires(typeof(EntitySaveIdCreator))]
public sealed class LocalPassageDoor : Behaviour
{
    [Authored] private SpriteAnimationClip? _lockedClip;
    [Authored] private SpriteAnimationClip? _openingClip;
    [Authored] private SpriteAnimationClip? _unlockedClip;

    /// <summary>How long the passage waits while the door is still locked, so that it is seen to open.</summary>
    [Authored] private float _unlockingDelay = 1f;
    [Authored] private string _requireElementKey = "";
    [Authored] private string _useElementKey = "";
    [Authored] private SfxPlayerSimple? _sfxPlayer;
    [Authored] private AudioClip? _openingSfxClip;

    private SpriteAnimator _spriteAnimator = null!;
    private InteractionArea _interactionArea = null!;
    private LocalPassage _localPassage = null!;
    private EntitySaveIdCreator _entitySaveIdCreator = null!;
    private CollectionElementBasedAction? _collectionElementBasedAction;
    private UITextLocalizer _textLocalizer = null!;

    public bool HasDoorOpened() => _entitySaveIdCreator.IsRecordedUnder(SavingCategories.UnlockedDoors);

    protected override void OnCreate()
    {
        _spriteAnimator = RequireComponent<SpriteAnimator>();
        _interactionArea = RequireComponent<InteractionArea>();
        _localPassage = RequireComponent<LocalPassage>();
        _entitySaveIdCreator = RequireComponent<EntitySaveIdCreator>();
        _collectionElementBasedAction = GetComponent<CollectionElementBasedAction>();
        // The prompt is used without null checks further on, so a door lacking one fails here,
        // with its path in the message.
        _textLocalizer = GetComponentInChildren<UITextLocalizer>()
            ?? throw new InvalidOperationException($"{SceneObject.Path} needs a prompt among its children");
    }

    protected override void OnEnable() => this.ListenToInteraction(_interactionArea, Open, SettleOpen, ChoosePrompt);

    protected override void OnStart()
    {
        var isOpen = HasDoorOpened();
        _localPassage.OverrideDelayDuration(isOpen ? null : _unlockingDelay);
        // Without the optional component no condition is added and the door asks for nothing. A
        // door that is already open skips it too, so the elements given up earlier are not
        // demanded again.
        if (!isOpen && _collectionElementBasedAction is { } action)
            _interactionArea.AddInteractCondition(action.IsRequirementsMatch);

        _spriteAnimator.Play(isOpen ? _unlockedClip : _lockedClip);
        if (isOpen)
            _textLocalizer.OverrideKeyValue(null);
    }

    private void Open(Player player)
    {
        // Interacting with an open door must not replay the opening or use up elements a second
        // time.
        if (HasDoorOpened())
            return;

        _spriteAnimator.Play(_openingClip);
        _collectionElementBasedAction?.UseAllElements();
        _sfxPlayer?.PlaySfx(_openingSfxClip);
        // From here on HasDoorOpened is true, which lets SettleOpen do its work and keeps
        // ChoosePrompt from setting a key text.
        _entitySaveIdCreator.RecordUnder(SavingCategories.UnlockedDoors);
    }

    private void SettleOpen()
    {
        if (!HasDoorOpened())
            return;

        _textLocalizer.OverrideKeyValue(null);
        _localPassage.OverrideDelayDuration(null);
    }

    private void ChoosePrompt(bool canOpen)
    {
        // An open door keeps the null override; writing either key here would bring the locked
        // door's text back.
        if (!HasDoorOpened())
            _textLocalizer.OverrideKeyValue(canOpen ? _useElementKey : _requireElementKey);
    }
}
