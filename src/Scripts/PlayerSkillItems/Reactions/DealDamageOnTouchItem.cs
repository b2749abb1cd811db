/*
 * Answers damage of one chosen type by striking at what is around the player. The controller calls
 * OnDamageReceived while the charm is worn and usable, and a circle search then finds up to ten
 * colliders. Those with a receiver in the target layers are dealt the current level's damage, and
 * an effect appears if at least one strike counts.
 */
using Engine.Physics;

/// <summary>Strikes back at everything near the player when one type of damage lands.</summary>
public sealed class DealDamageOnTouchItem : PlayerEnhancableSkillItem<int>, IReceivingDamageRelatedItem
{
    private const int MaxTargets = 10;

    [Authored] private int damage;
    [Authored] private float radius;
    [Authored] private DamageType damageType = null!;
    [Authored] private DamageLayer[] targetLayers = [];
    [Authored] private LayerMask layerMask;
    [Authored] private DamageType targetDamageType = null!;
    [Authored] private Template? fxObject;

    protected override int FirstLevelValue => damage;

    public void OnDamageReceived(Player player, DamageData damageData)
    {
        if (damageData.DamageType != targetDamageType)
            return;

        var centre = player.Transform.Position;
        var found = new Collider[MaxTargets];
        var hasStruck = false;
        foreach (var collider in found.AsSpan(0, Overlap.Circle(centre, radius, new HitFilter(layerMask), found)))
        {
            // The |= evaluates its right side even when hasStruck is already true, so a first
            // success does not spare the rest.
            if (collider.FindDamageReceiver(targetLayers) is { } receiver)
                hasStruck |= receiver.ReceiveDamage(new DamageData(centre, collider, damageType, GetLevelValue()));
        }

        if (hasStruck)
            Pools.Take(fxObject, centre);
    }
}
