using Engine.Physics;

namespace Orvex.Camera2D;

/// <summary>An area that changes the camera when the right kind of collider enters or leaves it.</summary>
public abstract class CameraBehaviourTrigger : Behaviour
{
    [Authored] private LayerMask _targetMask = LayerMask.All;
    [Authored] private bool _useTag;
    [Authored] private string? _targetTag = SceneObject.Untagged;

    public bool IsColliderValid(Collider collider) => _targetMask.Contains(collider.SceneObject.Layer)
        && (!_useTag || (!string.IsNullOrEmpty(_targetTag) && collider.HasTag(_targetTag)));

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
        if (IsColliderValid(other))
            OnTargetExit(other);
    }
}
