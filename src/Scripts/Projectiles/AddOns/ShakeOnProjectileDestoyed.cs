/*
 * Listens for collision, a received hit and the end of the projectile's time, each with its own
 * switch. A wanted one raises a ProjectileDestroyedEvent through the messenger, so this class
 * needs no reference to the camera. Reaching the maximum range is not among the moments it
 * handles.
 */
using Engine.Physics;
using Orvex.Projectile;

/// <summary>Asks the camera for a shake when its projectile ends in one of the chosen ways.</summary>
public sealed class ShakeOnProjectileDestoyed
    : Behaviour, IBasicProjectileCollisionHandler, IProjectileHitReceiverHandler, IProjectileMaxDurationReachHandler
{
    [Authored] private bool _shakeOnCollision = true;
    [Authored] private bool _shakeOnReceiveHit = true;
    [Authored] private bool _shakeOnMaxDuration;

    public void OnProjectileCollide(BasicProjectile projectile, CastHit hit) => ShakeIf(_shakeOnCollision, projectile);

    public void OnReceiveHit(Projectile projectile, HitData hitData) => ShakeIf(_shakeOnReceiveHit, projectile);

    public void OnReachedMaxDuration(Projectile projectile) => ShakeIf(_shakeOnMaxDuration, projectile);

    private static void ShakeIf(bool isWanted, Projectile projectile)
    {
        if (isWanted)
            EventMessenger.Instance.Raise(new ProjectileDestroyedEvent(projectile));
    }
}
