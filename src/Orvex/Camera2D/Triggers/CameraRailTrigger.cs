using Engine.Physics;

namespace Orvex.Camera2D;

/// <summary>Puts the camera on a rail, or takes it off, when the target enters.</summary>
public sealed class CameraRailTrigger : CameraBehaviourTrigger
{
    private const float UnitsPerSpeedStep = 10f;

    [Authored] private RailMovement? _railMovement;
    [Authored] private TargetAction _targetAction;
    [Authored] private float _transitionSpeed = 1f;

    private enum TargetAction
    {
        Activate,
        Deactivate,
    }

    [Authored] public CameraRailDrawer? TargetCameraRailDrawer { get; set; }

    private float TransitionSpeed => _transitionSpeed * UnitsPerSpeedStep;

    public void SetRailMovement(RailMovement? movement) => _railMovement = movement;

    protected override void OnTargetEnter(Collider target)
    {
        if (!_railMovement.Exists() || TargetCameraRailDrawer.OrNull()?.CameraRail is not { } rail)
            return;

        if (_targetAction == TargetAction.Activate)
            _railMovement.EnableCameraRail(rail, TransitionSpeed);
        else
            _railMovement.DisableCameraRail(TransitionSpeed);
    }
}
