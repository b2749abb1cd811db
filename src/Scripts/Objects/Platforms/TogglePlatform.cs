using Orvex.SpriteUtilities;

/// <summary>
/// A platform that follows every phase of its loop, and bears weight as soon as it looks as if it could.
/// </summary>
public sealed class TogglePlatform : VanishingPlatform
{
    private const string RisenEvent = "rised";

    protected override void OnEnable()
    {
        base.OnEnable();
        _spriteAnimator?.FrameEntered += OnFrameEntered;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        _spriteAnimator?.FrameEntered -= OnFrameEntered;
    }

    protected override void OnValueChanged(bool isOn) => SetGround(isOn, isOn ? null : _deactivating);

    private void OnFrameEntered(SpriteAnimationClip clip, SpriteAnimationEvent frame)
    {
        if (clip == _activating && frame.EventName == RisenEvent)
            SetGround(true);
    }
}
