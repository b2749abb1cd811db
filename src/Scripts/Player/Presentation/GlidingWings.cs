/*
 * Follows the glide state's entered and exited events. Entering shows the wings, plays their
 * opening clip and starts a routine that picks the dust trail each frame; leaving plays the
 * closing clip and stops the dust. The sprite is hidden only when the closing clip reports its
 * end.
 */
using Engine.Particles;
using Engine.Rendering;
using Orvex.SpriteUtilities;

/// <summary>Spreads the wings, and trails their dust, while the player glides.</summary>
public sealed class GlidingWings : Behaviour
{
    [Authored] private SpriteAnimator _animator = null!;
    [Authored] private SpriteRenderer _spriteRenderer = null!;
    [Authored] private SpriteAnimationClip _wingsStarting = null!;
    [Authored] private SpriteAnimationClip _wingsEnding = null!;
    [Authored] private ParticleSystem? _fxLeft;
    [Authored] private ParticleSystem? _fxRight;

    private PlayerGlideState? _glideState;
    private Routine? _directionRoutine;

    /// <summary>
    /// Fetched before OnEnable needs it. Without a Player it stays null, and the subscriptions are
    /// skipped.
    /// </summary>
    protected override void OnCreate() => _glideState = GetComponent<Player>()?.GlideState;

    protected override void OnStart()
    {
        StopTrails();
        Hide();
    }

    protected override void OnEnable()
    {
        _glideState?.StateEntered += OnGlideEntered;
        _glideState?.StateExited += OnGlideExited;
        _animator.AnimationEnded += OnAnimationEnded;
    }

    protected override void OnDisable()
    {
        _glideState?.StateEntered -= OnGlideEntered;
        _glideState?.StateExited -= OnGlideExited;
        _animator.AnimationEnded -= OnAnimationEnded;
    }

    private void OnGlideEntered()
    {
        _spriteRenderer.Enabled = true;
        _animator.Play(_wingsStarting);
        // An earlier routine must go first, or two would be switching the same trails.
        StopRoutine(_directionRoutine);
        _directionRoutine = StartRoutine(TrailBehind());
    }

    private void OnGlideExited()
    {
        _animator.Play(_wingsEnding);
        StopRoutine(_directionRoutine);
        // The stopped routine is cut off at its wait and leaves its trail playing, so both are
        // stopped here.
        StopTrails();
    }

    private void OnAnimationEnded(SpriteAnimationClip clip)
    {
        // The opening clip ends too, and must leave the wings in sight.
        if (clip == _wingsEnding)
            Hide();
    }

    private IEnumerator<Wait> TrailBehind()
    {
        ParticleSystem? currentFx = null;
        // Ends at once if either trail is missing; otherwise it runs until StopRoutine.
        while (_fxLeft is not null && _fxRight is not null)
        {
            var wanted = _spriteRenderer.Transform.Scale.X < 0f ? _fxLeft : _fxRight;
            // Acts only when the side changes, so a trail is not restarted every frame.
            if (wanted != currentFx)
            {
                currentFx?.Stop();
                currentFx = wanted;
                currentFx.Play();
            }

            yield return Wait.NextFrame;
        }
    }

    private void StopTrails()
    {
        _fxLeft?.Stop();
        _fxRight?.Stop();
    }

    private void Hide()
    {
        _spriteRenderer.Enabled = false;
        _animator.Stop();
    }
}
