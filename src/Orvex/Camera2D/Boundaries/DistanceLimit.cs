namespace Orvex.Camera2D;

/// <summary>Keeps the target within a window around the camera, however slow the easing is.</summary>
public sealed class DistanceLimit : CameraBehaviour, ICameraPositionBehaviour
{
    [Authored] private float _horizontalLimit;
    [Authored] private float _verticalLimit;
    [Authored] private Vector2 _offset;

    public int CameraPositionBehaviourPriority => 100;

    private Vector2 Limits => new(_horizontalLimit, _verticalLimit);

    public Vector2 GetDistanceLimitMinPosition(Vector2 cameraPosition) => cameraPosition + _offset - Limits;

    public Vector2 GetDistanceLimitMaxPosition(Vector2 cameraPosition) => cameraPosition + _offset + Limits;

    public void UpdateCameraPosition()
    {
        var center = CameraController.TargetPoint.XY - _offset;
        var position = CameraController.CameraPositionToMove;
        position.X = Scalar.Clamp(position.X, center.X - _horizontalLimit, center.X + _horizontalLimit);
        position.Y = Scalar.Clamp(position.Y, center.Y - _verticalLimit, center.Y + _verticalLimit);
        CameraController.CameraPositionToMove = position;
    }

    protected override void OnDrawGizmosSelected() => CameraGizmoGUIUtilities.DrawWindow(
        GetDistanceLimitMinPosition(Transform.Position),
        GetDistanceLimitMaxPosition(Transform.Position),
        CameraGuideColors.Limit);
}
