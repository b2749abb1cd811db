namespace Orvex.Camera2D;

/// <summary>A behaviour that keeps first the destination, then the eased position within limits.</summary>
public abstract class CameraConfinement : CameraBehaviour, ICameraDesitinationBehaviour, ICameraPositionBehaviour
{
    [Authored] private bool _clampHorizontalDestination = true;
    [Authored] private bool _clampVerticalDestination = true;
    [Authored] private bool _useHorizontalCameraOffset = true;
    [Authored] private bool _useVerticalCameraOffset = true;

    public abstract int CameraDestinationBehaviourPriority { get; }

    public int CameraPositionBehaviourPriority => CameraDestinationBehaviourPriority;

    /// <summary>The part of the camera's offset that the limits allow for.</summary>
    protected Vector2 Shift => new(
        _useHorizontalCameraOffset ? CameraController.CameraOffset.X : 0f,
        _useVerticalCameraOffset ? CameraController.CameraOffset.Y : 0f);

    public virtual void UpdateCameraDestionation()
    {
        var free = CameraController.CameraDestinationPoint;
        var confined = Confine(free);
        CameraController.CameraDestinationPoint = new Vector3(
            _clampHorizontalDestination ? confined.X : free.X, _clampVerticalDestination ? confined.Y : free.Y, free.Z);
    }

    public void UpdateCameraPosition()
    {
        CameraController.CameraPositionToMove = Confine(CameraController.CameraPositionToMove);
        CameraController.CameraDestinationPoint = Confine(CameraController.CameraDestinationPoint);
    }

    /// <summary>The allowed camera position nearest to a point.</summary>
    protected abstract Vector3 Confine(Vector3 point);
}
