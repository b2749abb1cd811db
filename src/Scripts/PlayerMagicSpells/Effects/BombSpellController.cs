/*
 * Runs the fuse as a timed routine: each init plays the idle clip and restarts the countdown, and
 * the pre-explosion clip takes over when the delay has passed.
 */
using Orvex.Projectile;
using Orvex.SpriteUtilities;

/// <summary>Plays a bomb's fuse: calm at first, then flashing before it goes off.</summary>
public sealed class BombSpellController : Behaviour, IProjectileInitHandler, IProjectileResetHandler
{
    [Authored] private SpriteAnimator _spriteAnimator = null!;
    [Authored] private SpriteAnimationClip _idleClip = null!;
    [Authored] private SpriteAnimationClip _preExplosionClip = null!;
    [Authored] private float _preExposionDelay;

    private Routine? _animationRoutine;

    public void OnProjectileInit(Projectile projectile)
    {
        _spriteAnimator.Play(_idleClip);
        // A countdown left from an earlier init would switch the new fuse to the flashing clip too
        // early.
        StopAnimationRoutine();
        _animationRoutine = StartRoutine(BurnFuse());
    }

    public void OnResetProjectile(Projectile projectile) => _spriteAnimator.Stop();

    public void StopAnimationRoutine() => StopRoutine(_animationRoutine);

    private IEnumerator<Wait> BurnFuse()
    {
        yield return Wait.Seconds(_preExposionDelay);
        _spriteAnimator.Play(_preExplosionClip);
    }
}
