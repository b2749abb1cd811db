using Engine.Audio;

/// <summary>The thud of a block at the end of its travel.</summary>
public sealed class BF_MovingBlockAnimationSfx : MovingBlockListener
{
    [Authored] private SfxPlayerSimple? _sfxPlayer;
    [Authored] private AudioClip? _hitClip;

    protected override void OnMotionEvent(string name)
    {
        if (name == ForwardEnding)
            _sfxPlayer?.PlaySfx(_hitClip);
    }
}
