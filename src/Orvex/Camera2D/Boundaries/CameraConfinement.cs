namespace Orvex.Camera2D;

/// <summary>A behaviour that keeps first the destination, then the eased position within limits.</summary>
public abstract class CameraConfinement : CameraBehaviour, ICameraDesitinationBehaviour, ICameraPositionBehaviour
{
    [Authored] private bool clampHorizontalDestination = true;
    [Authored] private bool clampVerticalDestination = true;
    [Authored] private bool useHorizontalCameraOffset = true;
    [Authored] private bool useVerticalCameraOffset = true;

    public abstract int CameraDestinationBehaviourPriority { get; }

    public int CameraPositionBehaviourPriority => CameraDestinationBehaviourPriority;

    /// <summary>The part of the camera's offset that the limits allow for.</summary>
    protected Vector2 Shift => new(
        useHorizontalCameraOffset ? CameraController.CameraOffset.X : 0f,
        useVerticalCameraOffset ? CameraController.CameraOffset.Y : 0f);

    public virtual void UpdateCameraDestionation()
    {
        var free = CameraController.CameraDestinationPoint;
        var confined = Confine(free);
        CameraController.CameraDestinationPoint = new Vector3(
            clampHorizontalDestination ? confined.X : free.X, clampVerticalDestination ? confined.Y : free.Y, free.Z);
    }

    public void UpdateCameraPosition()
    {
        CameraController.CameraPositionToMove = Confine(CameraController.CameraPositionToMove);
        CameraController.CameraDestinationPoint = Confine(CameraController.CameraDestinationPoint);
    }

    /// <summary>The allowed camera position nearest to a point.</summary>
    protected abstract Vector3 Confine(Vector3 point);
}
