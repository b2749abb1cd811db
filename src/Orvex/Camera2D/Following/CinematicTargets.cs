namespace Orvex.Camera2D;

/// <summary>Carries the camera to a scripted point, or back from it, along an eased path of fixed duration.</summary>
public sealed class CinematicTargets : OnDemandCameraBehaviour, ICameraDesitinationBehaviour, ICameraPositionBehaviour
{
    private const int Priority = 15;

    private CameraCinematicTargetData? _targetData;
    private Vector3 _cameraPositionToMove;
    private Vector3 _previousCameraPosition;
    private float _transitionTimer;

    public int CameraDestinationBehaviourPriority => Priority;

    public int CameraPositionBehaviourPriority => Priority;

    public void MoveToCinematicTarget(CameraCinematicTargetData? data)
    {
        if (data is null)
            return;

        SetBehaviourActive(true);
        if (_targetData is null)
            _cameraPositionToMove = CameraController.CameraPositionToMove;
        _previousCameraPosition = _cameraPositionToMove;
        data.EaseMethod ??= CameraEases.SineEaseInOut;
        (_targetData, _transitionTimer) = (data, 0f);
    }

    public void MoveToDefaultTarget(float duration, float damping, EaseFunction? ease = null) =>
        MoveToCinematicTarget(new CameraCinematicTargetData(null, duration, damping, ease, stopWhenComplete: true));

    public void UpdateCameraDestionation()
    {
        if (_targetData is not { EaseMethod: { } ease } data)
            return;

        _transitionTimer = data.TransitionDuration > 0f ? _transitionTimer + Time.Delta / data.TransitionDuration : 1f;
        var goal = data.UseDefaultTarget ? CameraController.TargetPoint : data.Target!.Position;
        CameraController.CameraDestinationPoint = _cameraPositionToMove =
            Vector3.Lerp(_previousCameraPosition, goal, ease(0f, 1f, Scalar.Clamp01(_transitionTimer)));
        if (!data.StopCinematicWhenTransitionComplete || _transitionTimer < 1f)
            return;

        _targetData = null;
        SetBehaviourActive(false);
    }

    public void UpdateCameraPosition()
    {
        if (_targetData is null)
            return;

        CameraController.CameraPositionToMove = Vector3.LerpUnclamped(
            CameraController.CameraPositionToMoveRaw,
            CameraController.CameraDestinationPoint,
            _targetData.TransitionDamping * Time.Delta);
    }
}
