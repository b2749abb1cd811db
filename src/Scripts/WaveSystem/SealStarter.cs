/*
 * Shows the state of a seal challenge on its altar through two sprite animators, effects and
 * sounds, and never steers the challenge itself. While enabled it listens to three events of the
 * seal and to the interaction area, and the handlers play the matching clips. OnStart covers a
 * seal that is already unlocked when the altar appears.
 */
using Engine.Audio;
using Engine.Particles;
using Engine.Rendering;
using Orvex.SpriteUtilities;

/// <summary>
/// The altar of a seal: it wakes when the challenge begins, sinks back when the time runs out, and shines once the seal
/// is broken.
/// </summary>
public sealed class SealStarter : Behaviour
{
    [Authored] private SealBreaking? _sealBreaking;
    [Authored] private InteractionArea? _interactionArea;
    [Authored] private SpriteAnimator? _coreAnimator;
    [Authored] private SpriteAnimationClip? _coreActivatingClip;
    [Authored] private SpriteAnimationClip? _coreCompletedClip;
    [Authored] private SpriteAnimator? _altarAnimator;
    [Authored] private SpriteAnimationClip? _altarActivationClip;
    [Authored] private SpriteAnimationClip? _altarActiveClip;
    [Authored] private SpriteAnimator? _completionFx;
    [Authored] private ParticleSystem? _orbitalFx;
    [Authored] private SfxPlayerSimple? _sfxPlayer;
    [Authored] private AudioClip? _startingClip;
    [Authored] private AudioClip? _completedClip;
    [Authored] private AudioClip? _timeOutClip;

    protected override void OnEnable()
    {
        // OnDisable takes off the same three handlers; one left on would answer twice once the
        // altar is enabled again.
        _sealBreaking?.WaveActionStarted += OnSealStarted;
        _sealBreaking?.WaveActionCompleted += OnSealCompleted;
        _sealBreaking?.WaveActionTimeoutCancelled += OnSealTimedOut;
        if (_interactionArea is not null)
            this.ListenToInteraction(_interactionArea, OnInteractionStarted);
    }

    protected override void OnDisable()
    {
        _sealBreaking?.WaveActionStarted -= OnSealStarted;
        _sealBreaking?.WaveActionCompleted -= OnSealCompleted;
        _sealBreaking?.WaveActionTimeoutCancelled -= OnSealTimedOut;
    }

    protected override void OnStart()
    {
        // A missing seal fails this pattern just as a locked one does, and the altar then keeps
        // its authored look.
        if (_sealBreaking is not { HasSealUnlocked: true })
            return;

        _coreAnimator?.GetComponent<SpriteRenderer>()?.Enabled = false;
        _altarAnimator?.Play(_altarActiveClip);
    }

    /// <summary>
    /// Only the sound answers the interaction itself; the clips wait for the seal's own start
    /// event.
    /// </summary>
    private void OnInteractionStarted(Player player) => _sfxPlayer?.PlaySfx(_startingClip);

    private void OnSealStarted()
    {
        _coreAnimator?.Play(_coreActivatingClip);
        _altarAnimator?.Play(_altarActivationClip);
    }

    private void OnSealCompleted()
    {
        _coreAnimator?.Play(_coreCompletedClip);
        _completionFx?.PlayDefault();
        _orbitalFx?.Play();
        _sfxPlayer?.PlaySfx(_completedClip);
    }

    private void OnSealTimedOut()
    {
        // The starting clips run with direction -1, so a change to them alters the way down as
        // well.
        _coreAnimator?.Play(_coreActivatingClip, direction: -1);
        _altarAnimator?.Play(_altarActivationClip, direction: -1);
        _sfxPlayer?.PlaySfx(_timeOutClip);
    }
}
