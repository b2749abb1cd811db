/// <summary>A platform that leaves its first state for one round of its loop, as a crumbling ledge does.</summary>
public sealed class TimedPlatform : VanishingPlatform
{
    protected override void OnReset(bool isOn)
    {
        if (!isOn && _spriteAnimator is { } animator && animator.IsPlaying(_shakingClip))
            SetGround(false, _deactivating);
        else
            base.OnReset(isOn);
    }

    protected override void OnValueChanged(bool isOn)
    {
        if (isOn != Loop.IsOnInAwake)
            SetGround(isOn, isOn ? _activating : _deactivating);
    }
}
