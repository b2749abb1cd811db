namespace Orvex.Camera2D;

/// <summary>A dead zone: the camera rests while the target moves inside it.</summary>
public sealed class FocusArea : CameraBehaviour, ICameraDesitinationBehaviour
{
    [Authored] private Vector2 focusAreaSize;
    [Authored] private Vector2 offset;

    public int CameraDestinationBehaviourPriority => 100;

    public Vector2 GetFocusAreaMinPosition(Vector2 cameraPosition) => cameraPosition + offset - focusAreaSize / 2f;

    public Vector2 GetFocusAreaMaxPosition(Vector2 cameraPosition) => cameraPosition + offset + focusAreaSize / 2f;

    public void UpdateCameraDestionation()
    {
        var position = CameraController.CameraPositionToMove.XY;
        var target = CameraController.TargetPoint.XY;
        var overshoot = Vector2.Min(Vector2.Zero, target - GetFocusAreaMinPosition(position))
            + Vector2.Max(Vector2.Zero, target - GetFocusAreaMaxPosition(position));
        CameraController.CameraDestinationPoint = position + overshoot;
    }

    protected override void OnDrawGizmosSelected() => CameraGizmoGUIUtilities.DrawWindow(
        GetFocusAreaMinPosition(Transform.Position),
        GetFocusAreaMaxPosition(Transform.Position),
        CameraGuideColors.Focus);
}
