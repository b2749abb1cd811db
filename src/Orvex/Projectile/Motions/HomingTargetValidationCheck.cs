using Engine.Physics;

namespace Orvex.Projectile;

/// <summary>Narrows down what the homing motion beside it may chase.</summary>
public abstract class HomingTargetValidationCheck : Behaviour
{
    /// <summary>May reorder and drop any of the first <paramref name="count"/> targets.</summary>
    public abstract void FilterTargets(Collider[] targets, ref int count);

    public abstract bool IsTargetSearchable(Transform targetTransform);
}
