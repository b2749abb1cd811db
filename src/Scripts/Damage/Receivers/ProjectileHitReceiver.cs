/*
 * Destroys the projectile beside it when a hit is accepted, then tells the handlers found among
 * its children. The first such hit closes the receiver, and OnResetProjectile opens it again for
 * the next flight.
 */
using Orvex.Projectile;

/// <summary>Lets a projectile be struck out of the air, once in each flight.</summary>
public sealed class ProjectileHitReceiver : HitRecevier, IProjectileResetHandler
{
    [Authored] private bool isSolid = true;

    private IProjectileHitReceiverHandler[] hitReceiverHandlers = [];
    private Projectile? projectile;

    public override bool IsSolidObject => isSolid;

    public void OnResetProjectile(Projectile projectile) => CanReceiveHit = true;

    protected override void OnCreate()
    {
        projectile = GetComponent<Projectile>();
        hitReceiverHandlers = GetComponentsInChildren<IProjectileHitReceiverHandler>();
        CanReceiveHit = true;
    }

    protected override void OnHitApplied(HitData hitData)
    {
        if (!projectile.Exists())
            return;

        projectile.DestroyProjectile();
        // Closed before the handlers run, so a further hit that one of them causes is refused.
        CanReceiveHit = false;
        foreach (var handler in hitReceiverHandlers)
            handler.OnReceiveHit(projectile, hitData);
    }
}
