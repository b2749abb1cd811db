/*
 * Shuts a door behind the player and remembers it in the object's save record. OnCreate must fetch
 * the id component before OnStart, which reads that record to choose the clip and to decide
 * whether to record the door and play the locking sound.
 */
using Engine.Audio;
using Orvex.SpriteUtilities;

/// <summary>Slams and locks behind the player the first time they come through, and stays shut.</summary>
public sealed class CursedPlaceBossExitingDoor : Behaviour
{
    [Authored] private SpriteAnimator? _doorAnimator;
    [Authored] private SpriteAnimationClip? _closingClip;
    [Authored] private SpriteAnimationClip? _closeClip;
    [Authored] private SfxPlayerSimple? _sfxPlayer;
    [Authored] private AudioClip? _lockingClip;

    private EntitySaveIdCreator _saveIdCreator = null!;

    public bool IsDoorClosed => _saveIdCreator.IsRecordedUnder(SavingCategories.Object);

    protected override void OnCreate() => _saveIdCreator = RequireComponent<EntitySaveIdCreator>();

    protected override void OnStart()
    {
        var isClosed = IsDoorClosed;
        _doorAnimator?.Play(isClosed ? _closeClip : _closingClip);
        if (isClosed)
            return;

        // Recorded only after isClosed was read, so the first visit still gets the closing clip
        // and the sound. Later starts find the record and return above.
        _saveIdCreator.RecordUnder(SavingCategories.Object);
        _sfxPlayer?.PlaySfx(_lockingClip);
    }
}
