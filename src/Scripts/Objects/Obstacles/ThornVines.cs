/*
 * Follows the phases of a loop with one clip each: a warning before it turns on, the lash when it
 * does, and the withdrawal when it turns off. Damage starts only at the event frame of the lash
 * but ends as soon as the loop turns off. The starting state takes the same path as a later
 * change.
 */
using Engine.Audio;
using Orvex.SpriteUtilities;

/// <summary>Vines that stir, lash out and draw back in the rhythm of a loop.</summary>
[Requires(typeof(SpriteAnimator))]
[Requires(typeof(DamageDealingTrigger))]
public sealed class ThornVines : ToggleLoopListener
{
    private const string ActivationEventName = "activate";

    [Authored] private SpriteAnimationClip? _preActivatingClip;
    [Authored] private SpriteAnimationClip _activationClip = null!;
    [Authored] private SpriteAnimationClip? _dectivationClip;
    [Authored] private SfxPlayerSimple? _sfxPlayer;
    [Authored] private AudioClip? _activationSfx;

    private SpriteAnimator Animator => field ??= RequireComponent<SpriteAnimator>();

    private DamageDealingTrigger Dealer => field ??= RequireComponent<DamageDealingTrigger>();

    protected override void OnValidate() => _activationClip.RequireEvent(ActivationEventName);

    protected override void OnEnable()
    {
        base.OnEnable();
        Animator.FrameEntered += OnFrameEntered;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Animator.FrameEntered -= OnFrameEntered;
    }

    protected override void OnToggleWillOn() => Animator.Play(_preActivatingClip);

    protected override void OnInitialized(bool isOn) => OnValueChanged(isOn);

    protected override void OnValueChanged(bool isOn)
    {
        // Turning on leaves the dealer alone, since the vines hurt only once the clip reaches its
        // event.
        if (!isOn)
            Dealer.IsEnabled = false;
        Animator.Play(isOn ? _activationClip : _dectivationClip);
    }

    private void OnFrameEntered(SpriteAnimationClip clip, SpriteAnimationEvent frame)
    {
        // The clip is compared too, so an event of the same name in another clip does not switch
        // the damage on.
        if (clip != _activationClip || frame.EventName != ActivationEventName)
            return;

        Dealer.IsEnabled = true;
        _sfxPlayer?.PlaySfx(_activationSfx);
    }
}
