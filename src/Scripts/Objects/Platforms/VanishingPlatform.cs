/*
 * Ties a collider, a sprite animator and sounds to the phases of a toggle loop. The two warning
 * hooks go through Announce, which plays a clip and a sound and leaves the collider alone. The
 * collider changes in SetGround, which derived classes call from their own OnValueChanged,
 * choosing the moment and the clip.
 */
using Engine.Audio;
using Engine.Physics;
using Orvex.SpriteUtilities;

/// <summary>Ground that comes and goes with a toggle loop, and shakes before it goes.</summary>
public abstract class VanishingPlatform : ToggleLoopListener
{
    [Authored] protected SpriteAnimationClip? _shakingClip;
    [Authored] protected SpriteAnimationClip? _deactivating;
    [Authored] protected SpriteAnimationClip? _activating;

    protected SpriteAnimator? _spriteAnimator;

    [Authored] private Collider? _platfornGround;
    [Authored] private SpriteAnimationClip? _idleClipActive;
    [Authored] private SpriteAnimationClip? _idleClipPassive;
    [Authored] private SfxPlayerSimple? _sfxPlayer;
    [Authored] private AudioClip? _activatingSfx;
    [Authored] private AudioClip? _deactivatingSfx;

    protected override void OnCreate()
    {
        base.OnCreate();
        _spriteAnimator = GetComponent<SpriteAnimator>();
    }

    /// <summary>
    /// Goes straight to an idle clip, since at the start there is no change to animate.
    /// </summary>
    protected override void OnInitialized(bool isOn) => SetGround(isOn, isOn ? _idleClipActive : _idleClipPassive);

    protected override void OnToggleWillOn() => Announce(_activating, _activatingSfx);

    protected override void OnToggleWillOff() => Announce(_shakingClip, _deactivatingSfx);

    /// <summary>
    /// The clip is passed to Play even when it is left out and so null.
    /// </summary>
    protected void SetGround(bool isSolid, SpriteAnimationClip? clip = null)
    {
        _platfornGround?.Enabled = isSolid;
        _spriteAnimator?.Play(clip);
    }

    private void Announce(SpriteAnimationClip? clip, AudioClip? sound)
    {
        _spriteAnimator?.Play(clip);
        _sfxPlayer?.PlaySfx(sound);
    }
}
