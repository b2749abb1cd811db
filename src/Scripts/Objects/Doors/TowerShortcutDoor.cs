using Engine.Rendering;
using Orvex.SpriteUtilities;

/// <summary>
/// A shortcut that is shut from its own side. It opens by itself once the player has come into its room through
/// another door, and stays open.
/// </summary>
[Requires(typeof(InteractionArea))]
[Requires(typeof(EntitySaveIdCreator))]
public sealed class TowerShortcutDoor : Behaviour
{
    [Authored] private SpriteAnimationClip? _lockedClip;
    [Authored] private SpriteAnimationClip? _openingClip;
    [Authored] private SpriteAnimationClip? _openedClip;
    [Authored] private string _lockedKey = "";

    /// <summary>Drawn at <see cref="_openingOrder"/> while it opens, such as in front of the player.</summary>
    [Authored] private SpriteRenderer? _doorSprite;
    [Authored] private int _openingOrder;

    private EntitySaveIdCreator _saveIdCreator = null!;
    private SpriteAnimator? _animator;
    private InteractionArea _interactionArea = null!;
    private UITextLocalizer? _textLocalizer;
    private bool _isOpening;
    private int _defaultOrder;

    public bool HasDoorUnlocked() => _saveIdCreator.IsRecordedUnder(SavingCategories.UnlockedDoors);

    protected override void OnCreate()
    {
        _saveIdCreator = RequireComponent<EntitySaveIdCreator>();
        _animator = GetComponent<SpriteAnimator>();
        _interactionArea = RequireComponent<InteractionArea>();
        _textLocalizer = GetComponentInChildren<UITextLocalizer>();
        _defaultOrder = _doorSprite?.SortingOrder ?? 0;
    }

    protected override void OnEnable()
    {
        if (_animator is not null)
        {
            _animator.AnimationStarted += OnAnimationStarted;
            _animator.AnimationEnded += OnAnimationEnded;
        }

        this.Listen<PlayerExitLocalPassageEvent>(_ => OpenBehindThePlayer());
    }

    protected override void OnDisable()
    {
        if (_animator is null)
            return;

        _animator.AnimationStarted -= OnAnimationStarted;
        _animator.AnimationEnded -= OnAnimationEnded;
    }

    protected override void OnStart()
    {
        var isUnlocked = HasDoorUnlocked();
        if (!_isOpening)
            _animator?.Play(isUnlocked ? _openedClip : _lockedClip);
        _interactionArea.AddInteractCondition(HasDoorUnlocked);
        _textLocalizer?.OverrideKeyValue(isUnlocked ? null : _lockedKey);
    }

    /// <summary>Whichever door of the room the player came out of, they have seen the way from the other side.</summary>
    private void OpenBehindThePlayer()
    {
        if (HasDoorUnlocked())
            return;

        _isOpening = true;
        _animator?.Play(_openingClip);
        _textLocalizer?.OverrideKeyValue(null);
        _saveIdCreator.RecordUnder(SavingCategories.UnlockedDoors);
    }

    private void OnAnimationStarted(SpriteAnimationClip clip)
    {
        if (_isOpening && clip == _openingClip)
            _doorSprite?.SortingOrder = _openingOrder;
    }

    private void OnAnimationEnded(SpriteAnimationClip clip)
    {
        if (_isOpening && clip == _openingClip)
            _doorSprite?.SortingOrder = _defaultOrder;
    }
}
