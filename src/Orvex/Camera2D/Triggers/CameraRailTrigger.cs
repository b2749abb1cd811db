/*
 * Starts or ends a rail ride: when a valid collider enters, RailMovement is told to glide the
 * camera onto the drawer's rail or off its current one.
 */
using Engine.Physics;

namespace Orvex.Camera2D;

/// <summary>Puts the camera on a rail, or takes it off, when the target enters.</summary>
public sealed class CameraRailTrigger : CameraBehaviourTrigger
{
    private const float UnitsPerSpeedStep = 10f;

    [Authored] private RailMovement? railMovement;
    [Authored] private TargetAction targetAction;
    [Authored] private float _transitionSpeed = 1f;

    private enum TargetAction
    {
        Activate,
        Deactivate,
    }

    [Authored] public CameraRailDrawer? TargetCameraRailDrawer { get; set; }

    /// <summary>
    /// An authored 1 becomes 10 units per second.
    /// </summary>
    private float TransitionSpeed => _transitionSpeed * UnitsPerSpeedStep;

    public void SetRailMovement(RailMovement? movement) => railMovement = movement;

    protected override void OnTargetEnter(Collider target)
    {
        // Both actions need a movement and a drawer whose rail could be built; otherwise entering
        // does nothing.
        if (!railMovement.Exists() || TargetCameraRailDrawer.OrNull()?.CameraRail is not { } rail)
            return;

        // Deactivate ends whatever rail is in use, even if it is not the drawer's.
        if (targetAction == TargetAction.Activate)
            railMovement.EnableCameraRail(rail, TransitionSpeed);
        else
            railMovement.DisableCameraRail(TransitionSpeed);
    }
}
