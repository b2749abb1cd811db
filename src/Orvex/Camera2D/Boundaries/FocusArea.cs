namespace Orvex.Camera2D;

/// <summary>
/// A dead zone: the camera rests while the target moves inside it. A target that has stood still for a while is
/// brought back to the height the view is framed at, so that a step or a slope leaves no more ground in sight.
/// </summary>
public sealed class FocusArea : CameraBehaviour, ICameraDesitinationBehaviour
{
    private const float StillSpeed = 0.05f;

    [Authored] private Vector2 focusAreaSize;
    [Authored] private Vector2 offset;

    /// <summary>How long the target stands still before the view settles on it; at 0 it never does.</summary>
    [Authored] private float settleAfter;

    private float _stillFor;

    public int CameraDestinationBehaviourPriority => 100;

    public Vector2 GetFocusAreaMinPosition(Vector2 cameraPosition) => cameraPosition + offset - focusAreaSize / 2f;

    public Vector2 GetFocusAreaMaxPosition(Vector2 cameraPosition) => cameraPosition + offset + focusAreaSize / 2f;

    public void UpdateCameraDestionation()
    {
        var isStill = CameraController.TargetVelocity.LengthSquared < StillSpeed * StillSpeed;
        _stillFor = isStill ? _stillFor + Time.Delta : 0f;

        var position = CameraController.CameraPositionToMove.XY;
        var target = CameraController.TargetPoint.XY;
        var overshoot = Vector2.Min(Vector2.Zero, target - GetFocusAreaMinPosition(position))
            + Vector2.Max(Vector2.Zero, target - GetFocusAreaMaxPosition(position));
        var destination = position + overshoot;
        if (settleAfter > 0f && _stillFor >= settleAfter)
            destination.Y = target.Y;
        CameraController.CameraDestinationPoint = destination;
    }

    protected override void OnDrawGizmosSelected() => CameraGizmoGUIUtilities.DrawWindow(
        GetFocusAreaMinPosition(Transform.Position),
        GetFocusAreaMaxPosition(Transform.Position),
        CameraGuideColors.Focus);
}
