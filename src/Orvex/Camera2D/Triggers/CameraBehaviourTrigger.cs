/*
 * Filters the engine's trigger events by layer and, if asked, by tag before a subclass hears of
 * them through OnTargetEnter and OnTargetExit.
 */
using Engine.Physics;

namespace Orvex.Camera2D;

/// <summary>An area that changes the camera when the right kind of collider enters or leaves it.</summary>
public abstract class CameraBehaviourTrigger : Behaviour
{
    [Authored] private LayerMask targetMask = LayerMask.All;
    [Authored] private bool useTag;
    [Authored] private string? targetTag = SceneObject.Untagged;

    /// <summary>
    /// With useTag on, an empty tag matches nothing.
    /// </summary>
    public bool IsColliderValid(Collider collider) => targetMask.Contains(collider.SceneObject.Layer)
        && (!useTag || (!string.IsNullOrEmpty(targetTag) && collider.HasTag(targetTag)));

    protected abstract void OnTargetEnter(Collider target);

    protected virtual void OnTargetExit(Collider target)
    {
    }

    protected sealed override void OnTriggerEnter(Collider other)
    {
        if (IsColliderValid(other))
            OnTargetEnter(other);
    }

    protected sealed override void OnTriggerExit(Collider other)
    {
        // Tested anew on leaving, so a collider must keep its layer and tag while inside for its
        // exit to count.
        if (IsColliderValid(other))
            OnTargetExit(other);
    }
}
