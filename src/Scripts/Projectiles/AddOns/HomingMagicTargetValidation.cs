/*
 * Narrows the colliders of a search, in place, to the ones that can take damage. FilterTargets
 * packs the accepted ones at the start of the array and lowers count to match, so entries past
 * count are leftovers.
 */
using Engine.Physics;
using Orvex.Projectile;

/// <summary>Sends a homing spell after enemies, and after breakable objects only when there are none.</summary>
public sealed class HomingMagicTargetValidation : HomingTargetValidationCheck
{
    private LayerMask _enemyLayers;
    private LayerMask _objectLayers;

    public override void FilterTargets(Collider[] targets, ref int count)
    {
        // Finding no enemy writes nothing, so the second pass for objects still sees the array as
        // it came in.
        var enemies = MoveToFront(targets, count, _enemyLayers);
        count = enemies > 0 ? enemies : MoveToFront(targets, count, _objectLayers);
    }

    public override bool IsTargetSearchable(Transform targetTransform) =>
        targetTransform.Exists()
        && targetTransform.GetComponentInParent<DamageReceiver>() is { CanReceiveDamage: true };

    protected override void OnCreate() =>
        (_enemyLayers, _objectLayers) = (Layer.Named(Layers.Enemy), Layer.Named(Layers.Object));

    private int MoveToFront(Collider[] targets, int count, LayerMask layers)
    {
        var kept = 0;
        foreach (var target in targets.AsSpan(0, count))
        {
            // kept never runs ahead of the reading position, so no unread entry is overwritten.
            if (target.Exists() && layers.Contains(target.SceneObject.Layer) && IsTargetSearchable(target.Transform))
                targets[kept++] = target;
        }

        return kept;
    }
}
