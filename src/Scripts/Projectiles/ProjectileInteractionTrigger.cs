/*
 * Receives touches from the registered trigger callback and, if so set, searches around the point
 * of a wall impact. Either way DeliverHit runs before DeliverDamage, and both share one contact
 * point. A delivery that uses up the projectile sets hasInteracted, which holds back later
 * deliveries until OnResetProjectile clears it for the next flight. Damage is the authored base
 * unless an override has been set during the flight.
 */
using Engine.Physics;
using Orvex.Projectile;

/// <summary>Turns what the projectile beside it touches into hits and damage.</summary>
public sealed class ProjectileInteractionTrigger
    : Behaviour, IProjectileResetHandler, IProjectileDamage, IBasicProjectileCollisionHandler
{
    private const int MaxContactsAroundImpact = 32;

    [Authored] private ProjectileOnTriggerEnterCallback? onTriggerEnterCallback;
    [Authored] private DamageLayer[] targetLayers = [];
    [Authored] private bool dealHit = true;
    [Authored] private bool dealDamage = true;
    [Authored] private bool destroyOnHitDeal = true;
    [Authored] private bool destroyOnDamageDeal = true;
    [Authored] private DamageType? damageType;
    [Authored] private ContactPointCalculation contactPointCalculation;
    [Authored] private float randomizationValue;

    /// <summary>Also reaches whatever is near the point where the projectile strikes a wall.</summary>
    [Authored] private bool doubleCheckOnCollision;

    [Authored] private LayerMask layersToCheck;
    [Authored] private float searchRadius = 1f;

    private Projectile projectile = null!;
    /// <summary>
    /// Null means no override, so an override of 0 really deals 0 instead of falling back to
    /// BaseDamage.
    /// </summary>
    private int? overridenDamage;
    private IProjectileDamageHandler[] damageHandlers = [];
    private IProjectileHitHandler[] hitHandlers = [];
    private bool hasInteracted;
    private Collider[]? doubleCheckContacts;

    public enum ContactPointCalculation
    {
        ClosestPoint,
        RandomizeFurther,
    }

    [Authored] public int BaseDamage { get; private set; }

    public int Damage => overridenDamage ?? BaseDamage;

    public void SetDamageValue(int damageValue) => overridenDamage = Math.Max(damageValue, 0);

    /// <summary>
    /// Works on the current damage and rounds down each time: 10 struck twice at 1.5 goes to 15,
    /// then 22. A negative multiplier counts as 0.
    /// </summary>
    public void MultiplyDamage(float multiplier) =>
        overridenDamage = Scalar.FloorToInt(MathF.Max(multiplier, 0f) * Damage);

    public void OnResetProjectile(Projectile projectile) => (overridenDamage, hasInteracted) = (null, false);

    public void OnProjectileCollide(BasicProjectile projectile, CastHit hit)
    {
        if (!doubleCheckOnCollision || hasInteracted)
            return;

        // The buffer is made at the first impact that needs it and then reused; it bounds how many
        // colliders one impact can reach.
        doubleCheckContacts ??= new Collider[MaxContactsAroundImpact];
        var count = Overlap.Circle(hit.Point, searchRadius, layersToCheck, doubleCheckContacts);
        // Everything found shares the impact point, so GetHitPoint is not asked here.
        // hasInteracted is checked only before the loop, so one contact that uses up the
        // projectile does not spare the others in range.
        Vector3? point = hit.Point;
        foreach (var contact in doubleCheckContacts.AsSpan(0, count))
        {
            DeliverHit(contact, ref point);
            DeliverDamage(contact, ref point);
        }
    }

    protected override void OnCreate()
    {
        if (!TryGetComponent<Projectile>(out var found))
        {
            // Without a projectile the callback is never registered, so no touch arrives.
            Enabled = false;
            return;
        }

        projectile = found;
        damageHandlers = GetComponents<IProjectileDamageHandler>();
        hitHandlers = GetComponents<IProjectileHitHandler>();
        onTriggerEnterCallback ??= GetComponentInChildren<ProjectileOnTriggerEnterCallback>();
        onTriggerEnterCallback?.Register(OnTouch);
    }

    private void OnTouch(Collider other)
    {
        if (!projectile.IsAlive)
            return;

        // Filled by whichever delivery first needs it, so a randomized point is the same for the
        // hit and the damage of one touch.
        Vector3? point = null;
        if (dealHit && !(destroyOnHitDeal && hasInteracted))
            DeliverHit(other, ref point);
        // Checked again after the hit: if that used up the projectile and destroyOnDamageDeal is
        // set, this touch deals no damage.
        if (dealDamage && !(destroyOnDamageDeal && hasInteracted))
            DeliverDamage(other, ref point);
    }

    private void DeliverHit(Collider other, ref Vector3? point)
    {
        // The owner is passed over, so a shot starting inside its shooter does not strike them.
        if (other.FindHitReceiver(targetLayers) is not { } receiver || receiver.SceneObject == projectile.Owner)
            return;

        var hit = new HitData(point ??= GetHitPoint(other), projectile.Velocity);
        // Read before ReceiveHit, since taking the hit may change the receiver's state. A receiver
        // that is not solid still gets the hit, but neither stops the projectile nor alerts the
        // handlers.
        var isSolid = receiver.CanReceiveHit && receiver.IsSolidObject;
        if (!receiver.ReceiveHit(hit) || !isSolid)
            return;

        if (destroyOnHitDeal)
            Spend();
        foreach (var handler in hitHandlers)
            handler.OnProjectileHit(projectile, hit);
    }

    private void DeliverDamage(Collider other, ref Vector3? point)
    {
        if (other.FindDamageReceiver(targetLayers) is not { } receiver || receiver.SceneObject == projectile.Owner)
            return;

        var damage = new DamageData(point ??= GetHitPoint(other), projectile.Velocity, damageType, Damage);
        if (!receiver.ReceiveDamage(damage))
            return;

        if (destroyOnDamageDeal)
            Spend();
        foreach (var handler in damageHandlers)
            handler.OnProjectileDamage(projectile, damage);
    }

    private void Spend()
    {
        projectile.DestroyProjectile();
        hasInteracted = true;
    }

    private Vector3 GetHitPoint(Collider other)
    {
        var bounds = other.Bounds;
        var nearest = bounds.ClosestPoint(Transform.Position);
        if (contactPointCalculation == ContactPointCalculation.ClosestPoint)
            return nearest;

        // Moves on from the nearest point along the flight, held within the bounds, then picks a
        // random point between the two. With bounds from 0 to 2, a shot from the left and a value
        // of 5, the result lies between 0 and 2.
        var deepest = bounds.ClosestPoint(nearest + projectile.Velocity.Normalized * MathF.Max(randomizationValue, 0f));
        return Vector3.Lerp(nearest, deepest, Rng.Value);
    }
}
