using Engine.Audio;
using Orvex.SpriteUtilities;

/// <summary>A door that slams shut while the room's trap holds the player, and opens again when it lets go.</summary>
public sealed class TrapRoomLocalPassageDoor : Behaviour
{
    [Authored] private SpriteAnimationClip? _closingClip;
    [Authored] private SpriteAnimationClip? _openingClip;
    [Authored] private SfxPlayerSimple? _sfxPlayer;
    [Authored] private AudioClip? _lockingClip;
    [Authored] private AudioClip? _unlockingClip;

    private SpriteAnimator? _spriteAnimator;

    protected override void OnCreate() => _spriteAnimator = GetComponent<SpriteAnimator>();

    protected override void OnEnable()
    {
        this.Listen<RoomExitsBlockingEvent>(_ => Swing(_closingClip, _lockingClip));
        this.Listen<RoomExitsUnblockingEvent>(_ => Swing(_openingClip, _unlockingClip));
    }

    private void Swing(SpriteAnimationClip? clip, AudioClip? sound)
    {
        _spriteAnimator?.Play(clip);
        _sfxPlayer?.PlaySfx(sound);
    }
}
