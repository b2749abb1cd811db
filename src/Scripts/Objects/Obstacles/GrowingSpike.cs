/*
 * Plays a clip on command and lets the frames of that clip decide when the spikes hurt.
 * ActivateSpikes and DeactivateSpikes only start a clip; the damage dealer is switched later, when
 * the animator reports the clip's named event. The end of the crumbling clip brings back the idle
 * one, while the end of the rising clip changes nothing here.
 */
using Orvex.SpriteUtilities;

/// <summary>Spikes that grow out of the ground, and crumble, on command.</summary>
[Requires(typeof(SpriteAnimator))]
[Requires(typeof(BasicDamageAndHitDealer))]
public sealed class GrowingSpike : Behaviour
{
    private const string ActivationEventName = "activate";
    private const string DeactivationEventName = "deactivate";

    [Authored] private SpriteAnimationClip _idleClip = null!;
    [Authored] private SpriteAnimationClip _risingClip = null!;
    [Authored] private SpriteAnimationClip _destroyClip = null!;

    private SpriteAnimator Animator => field ??= RequireComponent<SpriteAnimator>();

    private BasicDamageAndHitDealer Dealer => field ??= RequireComponent<BasicDamageAndHitDealer>();

    public void ActivateSpikes() => Animator.Play(_risingClip);

    public void DeactivateSpikes() => Animator.Play(_destroyClip);

    protected override void OnValidate()
    {
        // After OnStart only these two events switch the dealer, so a clip without its event would
        // leave the spikes harmless, or hurting after they crumbled.
        _risingClip.RequireEvent(ActivationEventName);
        _destroyClip.RequireEvent(DeactivationEventName);
        _destroyClip.RequireEndNotice();
    }

    protected override void OnEnable()
    {
        Animator.FrameEntered += OnFrameEntered;
        Animator.AnimationEnded += OnAnimationEnded;
    }

    protected override void OnDisable()
    {
        Animator.FrameEntered -= OnFrameEntered;
        Animator.AnimationEnded -= OnAnimationEnded;
    }

    /// <summary>
    /// Begins idle and harmless, whatever state the dealer was authored in.
    /// </summary>
    protected override void OnStart()
    {
        Animator.Play(_idleClip);
        Dealer.IsEnabled = false;
    }

    private void OnFrameEntered(SpriteAnimationClip clip, SpriteAnimationEvent frame)
    {
        if (clip == _risingClip && frame.EventName == ActivationEventName)
            Dealer.IsEnabled = true;
        else if (clip == _destroyClip && frame.EventName == DeactivationEventName)
            Dealer.IsEnabled = false;
    }

    private void OnAnimationEnded(SpriteAnimationClip clip)
    {
        if (clip == _destroyClip)
            Animator.Play(_idleClip);
    }
}
