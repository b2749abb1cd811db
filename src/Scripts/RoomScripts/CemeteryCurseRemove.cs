/*
 * Keeps the cemetery curse in step with two saved records: that the trap was beaten, and that the
 * curse was lifted. Once the first exists without the second, leaving a local passage plays the
 * lifting clip, and the clip's end writes the second record. Leaving the room writes it too, if
 * the clip did not get that far.
 */
using Engine.Rendering;
using Orvex.SpriteUtilities;

/// <summary>The curse over a cemetery room, which lifts once the room's trap has been beaten.</summary>
public sealed class CemeteryCurseRemove : Behaviour
{
    [Authored] private SpriteAnimator? _spriteAnimator;
    [Authored] private SpriteAnimationClip? _curseRemovingClip;
    /// <summary>
    /// One id serves both records; the saving category tells them apart.
    /// </summary>
    [Authored] private string _trapWaveSaveId = "";

    private static LocationCentricSaveManager Store => ServiceLocator.GetService<LocationCentricSaveManager>();

    public bool HasCurseRemoved() => Store.ExistsCategoryContent(SavingCategories.Object, _trapWaveSaveId);

    public bool HasWaveCompleted() => Store.ExistsCategoryContent(SavingCategories.RoomTrap, _trapWaveSaveId);

    public void SaveCurseRemoving() => Store.SetCategoryContent(SavingCategories.Object, _trapWaveSaveId);

    protected override void OnEnable()
    {
        _spriteAnimator?.AnimationEnded += OnAnimationEnded;
        this.Listen<PlayerExitLocalPassageEvent>(_ => Lift());
        this.Listen<PlayerLeftTheRoomEvent>(_ => RecordIfDue());
    }

    protected override void OnDisable() => _spriteAnimator?.AnimationEnded -= OnAnimationEnded;

    /// <summary>
    /// On a later visit the lifted curse is hidden at once, without playing the clip again.
    /// </summary>
    protected override void OnStart()
    {
        if (HasCurseRemoved() && _spriteAnimator?.GetComponent<SpriteRenderer>() is { } picture)
            picture.Enabled = false;
    }

    private void Lift()
    {
        // Only plays the clip; the record waits for OnAnimationEnded.
        if (HasWaveCompleted() && !HasCurseRemoved())
            _spriteAnimator?.Play(_curseRemovingClip);
    }

    private void OnAnimationEnded(SpriteAnimationClip clip) => SaveCurseRemoving();

    /// <summary>A player who leaves before the clip has ended has still beaten the trap.</summary>
    private void RecordIfDue()
    {
        // Also covers a room without an animator, where no clip can end.
        if (HasWaveCompleted() && !HasCurseRemoved())
            SaveCurseRemoving();
    }
}
