/*
 * Pulls the camera's next position along just far enough that the target stays inside a window of
 * twice the limits, centred on the camera plus the offset. The two window methods give its corners
 * for a camera position, and UpdateCameraPosition solves the same condition for the camera.
 */
namespace Orvex.Camera2D;

/// <summary>Keeps the target within a window around the camera, however slow the easing is.</summary>
public sealed class DistanceLimit : CameraBehaviour, ICameraPositionBehaviour
{
    [Authored] private float horizontalLimit;
    [Authored] private float verticalLimit;
    [Authored] private Vector2 offset;

    public int CameraPositionBehaviourPriority => 100;

    private Vector2 Limits => new(horizontalLimit, verticalLimit);

    public Vector2 GetDistanceLimitMinPosition(Vector2 cameraPosition) => cameraPosition + offset - Limits;

    public Vector2 GetDistanceLimitMaxPosition(Vector2 cameraPosition) => cameraPosition + offset + Limits;

    public void UpdateCameraPosition()
    {
        // The offset is subtracted because the clamp moves the camera, not the window. With target
        // 10, offset 2 and limit 3, the camera may stand from 5 to 11; at 5 its window spans 4 to
        // 10, with the target on the edge.
        var center = CameraController.TargetPoint.XY - offset;
        var position = CameraController.CameraPositionToMove;
        position.X = Scalar.Clamp(position.X, center.X - horizontalLimit, center.X + horizontalLimit);
        position.Y = Scalar.Clamp(position.Y, center.Y - verticalLimit, center.Y + verticalLimit);
        CameraController.CameraPositionToMove = position;
    }

    protected override void OnDrawGizmosSelected() => CameraGizmoGUIUtilities.DrawWindow(
        GetDistanceLimitMinPosition(Transform.Position),
        GetDistanceLimitMaxPosition(Transform.Position),
        CameraGuideColors.Limit);
}
