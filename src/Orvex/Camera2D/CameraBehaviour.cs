namespace Orvex.Camera2D;

/// <summary>The base of all that a <see cref="Camera2D.CameraController"/> on the same object runs.</summary>
public abstract class CameraBehaviour : Behaviour, ICameraBahaviour
{
    [Authored] private bool _useBehaviour = true;

    public CameraController CameraController => field ??= RequireComponent<CameraController>();

    public virtual bool IsBehaviourActive => _useBehaviour;

    public virtual void SetBehaviourActive(bool value) => _useBehaviour = value;
}
