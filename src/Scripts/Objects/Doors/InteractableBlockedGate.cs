using Engine.Audio;
using Engine.Physics;
using Orvex.SpriteUtilities;

/// <summary>A gate that bars the way until a lever beside it is pulled. It stays open.</summary>
[Requires(typeof(EntitySaveIdCreator))]
public sealed class InteractableBlockedGate : Behaviour
{
    /// <summary>The frame of the opening clip from which the way is free.</summary>
    public const string CollisionDisableEventName = "DisableCollision";

    [Authored] private SpriteAnimationClip? _closedClip;
    [Authored] private SpriteAnimationClip? _openingClip;
    [Authored] private SpriteAnimationClip? _openedClip;
    [Authored] private Collider? _doorCollision;
    [Authored] private int _collisionDisableEventFrame;
    [Authored] private SfxPlayerSimple? _sfxPlayer;
    [Authored] private AudioClip? _openClip;

    private EntitySaveIdCreator _saveIdCreator = null!;
    private SpriteAnimator? _animator;

    public bool HasBlockUnlocked() => _saveIdCreator.IsRecordedUnder(SavingCategories.UnlockedDoors);

    public void OpenGate()
    {
        _animator?.Play(_openingClip);
        _sfxPlayer?.PlaySfx(_openClip);
    }

    protected override void OnValidate() =>
        _openingClip?.RequireEvent(CollisionDisableEventName, _collisionDisableEventFrame);

    protected override void OnCreate()
    {
        _saveIdCreator = RequireComponent<EntitySaveIdCreator>();
        _animator = GetComponent<SpriteAnimator>();
    }

    protected override void OnEnable() => _animator?.FrameEntered += OnFrameEntered;

    protected override void OnDisable() => _animator?.FrameEntered -= OnFrameEntered;

    protected override void OnStart()
    {
        var isUnlocked = HasBlockUnlocked();
        _animator?.Play(isUnlocked ? _openedClip : _closedClip);
        _doorCollision?.Enabled = !isUnlocked;
    }

    /// <summary>Until this frame the gate is still shut, and a room left earlier finds it shut again.</summary>
    private void OnFrameEntered(SpriteAnimationClip clip, SpriteAnimationEvent frame)
    {
        if (clip != _openingClip || frame.Frame != _collisionDisableEventFrame
            || frame.EventName != CollisionDisableEventName)
            return;

        _doorCollision?.Enabled = false;
        _saveIdCreator.RecordUnder(SavingCategories.UnlockedDoors);
    }
}
