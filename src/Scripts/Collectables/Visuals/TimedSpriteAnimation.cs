/*
 * Chooses the next clip each time one ends, so a running round is not cut short. _lastCheckTime
 * marks where the wait began, and OnAnimationEnded compares the time since then with _waitTime to
 * play the timed clip or repeat the one that ended. After the timed clip, the default one plays
 * and the wait starts anew.
 */
using Orvex.SpriteUtilities;

/// <summary>Slips a special clip, such as a glint, in between the rounds of the default one every few seconds.</summary>
[Requires(typeof(SpriteAnimator))]
public sealed class TimedSpriteAnimation : Behaviour
{
    [Authored] private SpriteAnimationClip _timedClip = null!;
    [Authored] private float _waitTime;

    private SpriteAnimator _spriteAnimator = null!;
    private float _lastCheckTime;

    protected override void OnCreate()
    {
        _spriteAnimator = RequireComponent<SpriteAnimator>();
        _spriteAnimator.AnimationEnded += OnAnimationEnded;
    }

    protected override void OnDestroy() => _spriteAnimator.AnimationEnded -= OnAnimationEnded;

    protected override void OnStart() => _lastCheckTime = Time.Now;

    private void OnAnimationEnded(SpriteAnimationClip clip)
    {
        if (!_spriteAnimator.Enabled)
            return;

        if (clip == _timedClip)
        {
            _spriteAnimator.PlayDefault();
            _lastCheckTime = Time.Now - clip.GetFrameDuration(1f);
            return;
        }

        // The wait is checked at the end of a round: with 3 seconds to wait and rounds of 0.8, the
        // timed clip starts at 3.2.
        _spriteAnimator.Play(Time.Now - _lastCheckTime >= _waitTime ? _timedClip : clip, forceToPlay: true);
    }
}
