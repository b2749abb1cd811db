/*
 * Raises or sinks one barrier by playing a clip, and lets the animator's events decide when it is
 * solid. ChangeBlocking only starts the clip: the start of the rising clip turns the collider on,
 * and the end of the sinking clip turns collider and sprite off.
 */
using Engine.Physics;
using Engine.Rendering;
using Orvex.SpriteUtilities;

/// <summary>A barrier that is solid from the first frame of its rise to the last of its sinking.</summary>
public sealed class RoomBlocker : Behaviour
{
    [Authored] private SpriteAnimationClip? _blockStartingClip;
    [Authored] private SpriteAnimationClip? _blockEndingClip;

    private Collider? _collider;
    private SpriteAnimator? _spriteAnimator;
    private SpriteRenderer? _spriteRenderer;

    public void ChangeBlocking(bool isBlockActive)
    {
        // Vanish has switched the renderer off, so without this the rising clip would play unseen.
        _spriteRenderer?.Enabled = true;
        _spriteAnimator?.Play(isBlockActive ? _blockStartingClip : _blockEndingClip);
    }

    protected override void OnCreate()
    {
        _collider = GetComponentInChildren<Collider>();
        _spriteAnimator = GetComponentInChildren<SpriteAnimator>();
        _spriteRenderer = GetComponentInChildren<SpriteRenderer>();
    }

    protected override void OnEnable()
    {
        // Relies on OnCreate having found the animator; if it is still null here, nothing is
        // subscribed and the collider is never switched on.
        _spriteAnimator?.AnimationStarted += OnAnimationStarted;
        _spriteAnimator?.AnimationEnded += OnAnimationEnded;
    }

    protected override void OnDisable()
    {
        _spriteAnimator?.AnimationStarted -= OnAnimationStarted;
        _spriteAnimator?.AnimationEnded -= OnAnimationEnded;
    }

    protected override void OnStart()
    {
        Vanish();
        _spriteAnimator?.Stop();
    }

    private void OnAnimationStarted(SpriteAnimationClip clip)
    {
        if (clip == _blockStartingClip)
            _collider?.Enabled = true;
    }

    private void OnAnimationEnded(SpriteAnimationClip clip)
    {
        // The end of the rising clip only stops the animator, which leaves the barrier solid and
        // in view.
        if (clip == _blockEndingClip)
            Vanish();
        _spriteAnimator?.Stop();
    }

    private void Vanish()
    {
        _collider?.Enabled = false;
        _spriteRenderer?.Enabled = false;
    }
}
