/*
 * Answers the projectile's callbacks for collision, damage, hits, received hits, running out of
 * range or time, the last bounce and side collisions. Each callback passes its own switch and
 * optional clip to PlayIf, which takes a burst from the pool and places it like the projectile's
 * picture. All moments share one template and differ only in the clip played.
 */
using Engine.Physics;
using Orvex.Projectile;
using Orvex.SpriteUtilities;

/// <summary>Plays a burst for the chosen moments of a projectile's life, each with a clip of its own if set.</summary>
public sealed class ProjectileFxHandler
    : Behaviour, IBasicProjectileCollisionHandler, IProjectileDamageHandler, IProjectileHitHandler,
    IProjectileHitReceiverHandler, IProjectileMaxDistanceReachHandler, IProjectileMaxDurationReachHandler,
    IProjectileBounceLimitListener, IGroundedProjectileSideCollisionHandler
{
    [Authored] private Template _destroyFxTemplate = null!;
    [Authored] private bool _flipRandomly;
    [Authored] private bool _playOnSelfDestruct;
    [Authored] private SpriteAnimationClip? _selfDestructionOverrideClip;
    [Authored] private bool _playOnDamage;
    [Authored] private SpriteAnimationClip? _damageOverrideClip;
    [Authored] private bool _playOnHit;
    [Authored] private SpriteAnimationClip? _hitOverrideClip;
    [Authored] private bool _playOnCollision;
    [Authored] private SpriteAnimationClip? _collisionOverrideClip;
    [Authored] private bool _playOnHitReceived;
    [Authored] private SpriteAnimationClip? _hitReceivedOverrideClip;
    [Authored] private bool _playOnBounceLimit;
    [Authored] private SpriteAnimationClip? _bounceLimitOverrideClip;
    [Authored] private bool _playOnSideCollision;
    [Authored] private SpriteAnimationClip? _sideCollisionOverrideClip;

    public void OnProjectileCollide(BasicProjectile projectile, CastHit hit) =>
        PlayIf(_playOnCollision, projectile, _collisionOverrideClip);

    public void OnProjectileDamage(Projectile projectile, DamageData damageData) =>
        PlayIf(_playOnDamage, projectile, _damageOverrideClip);

    public void OnProjectileHit(Projectile projectile, HitData hitData) =>
        PlayIf(_playOnHit, projectile, _hitOverrideClip);

    public void OnReceiveHit(Projectile projectile, HitData hitData) =>
        PlayIf(_playOnHitReceived, projectile, _hitReceivedOverrideClip);

    /// <summary>
    /// Running out of range counts as self-destruction too, so it shares the switch and clip of
    /// running out of time.
    /// </summary>
    public void OnReachedMaxRange(Projectile projectile) => OnReachedMaxDuration(projectile);

    public void OnReachedMaxDuration(Projectile projectile) =>
        PlayIf(_playOnSelfDestruct, projectile, _selfDestructionOverrideClip);

    public void OnBounceLimitReached(GroundedProjectile projectile) =>
        PlayIf(_playOnBounceLimit, projectile, _bounceLimitOverrideClip);

    public void OnSideCollideProjectile(GroundedProjectile projectile) =>
        PlayIf(_playOnSideCollision, projectile, _sideCollisionOverrideClip);

    private void PlayIf(bool isWanted, Projectile projectile, SpriteAnimationClip? clip)
    {
        if (!isWanted)
            return;

        // The burst copies the transform that is turned in flight, so it lies at the same angle as
        // the projectile was seen.
        var picture = projectile.TransformToRotate;
        var burst = Pools.Take(_destroyFxTemplate, picture.Position, picture.Rotation);
        // Scale is set on both paths, because a pooled burst may still carry the mirroring of its
        // last use. A random flip gives X as 1 or -1 and ignores the picture's own scale;
        // otherwise a mirrored projectile leaves a mirrored burst.
        burst.Transform.LocalScale =
            _flipRandomly ? new Vector3(Rng.Value <= 0.5f ? -1f : 1f, 1f, 1f) : picture.LocalScale;

        var animator = burst.GetComponentInChildren<SpriteAnimator>();
        // Without an override clip the animator plays its default; a template without an animator
        // is still placed.
        if (clip is null)
            animator?.PlayDefault();
        else
            animator?.Play(clip);
    }
}
