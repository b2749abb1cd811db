/*
 * Decides whether a swing also launches a pooled projectile. OnSwordTriggerActivated tests the
 * combo step, health and magic energy first, and only then runs the physics queries. The spawn
 * point comes from the sword's bounds, and nothing is fired if the sword already overlaps
 * something that can be damaged or if the point lies in ground. Fire takes the projectile from the
 * pool, gives it its damage and sets it off.
 */
using Engine.Physics;
using Orvex.Projectile;

/// <summary>While health and magic energy are full, a first swing that meets nothing sends a projectile ahead.</summary>
public sealed class PrimaryAttackProjectileShootingItem : PlayerSkillItem, IPrimaryAttackActivateRelatedItem
{
    private const int MaxTargets = 10;

    /// <summary>
    /// Reused by each check. Only the part that the latest overlap filled is read, as older
    /// colliders may remain behind it.
    /// </summary>
    private readonly Collider[] results = new Collider[MaxTargets];

    [Authored] private Template projectileTemplate = null!;
    [Authored] private Vector2 shootingPointOffset;
    [Authored] private LayerMask hitCheckLayers;
    [Authored] private float projectileInitSpeed = 15f;
    [Authored] private float damageMultiplier = 1f;

    public void OnSwordTriggerActivated(Player player)
    {
        // Swings in the air and in water have no combo step, so they count as first swings too.
        var isFirstSwing = player.PrimaryAttack.GroundComboId is null or 0;
        if (!isFirstSwing || !player.Health.IsHealthFull() || !player.MagicEnergy.IsMagicEnergyFull)
            return;

        var sword = player.PrimaryAttack.SwordAttackHitTrigger;
        var point = GetShootingPoint(player, sword.Bounds);
        if (!IsAboutToHit(sword) && !IsInsideGround(point))
            Fire(player, point);
    }

    protected override void OnValidate()
    {
        projectileInitSpeed = MathF.Max(projectileInitSpeed, 0f);
        damageMultiplier = Scalar.Clamp01(damageMultiplier);
    }

    private Vector3 GetShootingPoint(Player player, Bounds sword)
    {
        var centre = player.Transform.Position;
        // The blade's furthest edge from the player, on whichever side it is: edges at 0.5 and 2,
        // or at -2 and -0.5, both give 2.
        var reach = MathF.Max(MathF.Abs(sword.Min.X - centre.X), MathF.Abs(sword.Max.X - centre.X));
        return centre + new Vector2((shootingPointOffset.X + reach) * player.FacingDirection, shootingPointOffset.Y);
    }

    private bool IsAboutToHit(Collider sword)
    {
        foreach (var collider in results.AsSpan(0, Overlap.With(sword, new HitFilter(hitCheckLayers), results)))
        {
            if (collider.GetComponentInParent<DamageReceiver>() is { CanReceiveDamage: true })
                return true;
        }

        return false;
    }

    private bool IsInsideGround(Vector3 point)
    {
        // Without a collider there is no size to test, so the point counts as free.
        if (projectileTemplate.Root.GetComponentInChildren<Collider>(includeInactive: true) is not { } collider)
            return false;

        var ground = new HitFilter(Layer.Named(Layers.Ground), IncludesTriggers: false);
        return Overlap.Box(point + collider.Bounds.Center, collider.Bounds.Size, ground) is not null;
    }

    private void Fire(Player player, Vector3 point)
    {
        if (Pools.Take(projectileTemplate, point).GetComponent<VelocityBasedProjectile>() is not { } projectile)
            return;

        // Rounded down: a multiplier of 0.5 on a base of 5 gives 2.
        var damage = Scalar.FloorToInt(damageMultiplier * player.DataContainer.PrimaryAttackData.GetBaseDamagePoint());
        projectile.GetComponent<ProjectileInteractionTrigger>()?.SetDamageValue(damage);
        projectile.SetOwner(player.SceneObject)
            .SetInitPosition(point)
            .SetInitDirection(Vector2.Right * player.FacingDirection)
            .SetInitSpeed(projectileInitSpeed)
            .InitializeProjectile();
    }
}
