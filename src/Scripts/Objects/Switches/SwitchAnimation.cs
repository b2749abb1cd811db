/*
 * Plays the activation or deactivation clip on the object's SpriteAnimator when a subclass calls
 * Show, and does nothing without an animator.
 */
using Orvex.SpriteUtilities;

/// <summary>Shows something being switched on and off.</summary>
public abstract class SwitchAnimation : Behaviour
{
    [Authored] private SpriteAnimationClip? _activationClip;
    [Authored] private SpriteAnimationClip? _deactivationClip;

    protected void Show(bool isOn) => GetComponent<SpriteAnimator>()?.Play(isOn ? _activationClip : _deactivationClip);
}
