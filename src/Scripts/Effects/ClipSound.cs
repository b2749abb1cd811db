/*
 * Finds the animator on its own object once, at creation, and listens to it only while enabled.
 * Each start of a clip is compared with the authored one, and a match plays the sound at this
 * object's position. Without an animator it does nothing.
 */
using Engine.Audio;
using Orvex.SpriteUtilities;

/// <summary>Plays a sound each time the sprite animator beside it begins a certain clip.</summary>
[Requires(typeof(SfxPlayerSimple))]
public sealed class ClipSound : Behaviour
{
    [Authored] private SpriteAnimationClip? _clip;
    [Authored] private AudioClip? _sound;

    private SpriteAnimator? _animator;

    protected override void OnCreate() => _animator = GetComponent<SpriteAnimator>();

    protected override void OnEnable() => _animator?.AnimationStarted += OnStarted;

    protected override void OnDisable() => _animator?.AnimationStarted -= OnStarted;

    private void OnStarted(SpriteAnimationClip clip)
    {
        if (clip == _clip)
            RequireComponent<SfxPlayerSimple>().PlaySfx(_sound, Transform.Position);
    }
}
