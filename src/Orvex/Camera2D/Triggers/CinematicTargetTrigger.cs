using Engine.Physics;

namespace Orvex.Camera2D;

/// <summary>Shows a scripted point for as long as the target is inside, then returns at the same pace.</summary>
public sealed class CinematicTargetTrigger : CameraBehaviourTrigger
{
    [Authored] private CinematicTargets _cinematicTargets = null!;
    [Authored] private CameraCinematicTargetData _move = null!;

    protected override void OnTargetEnter(Collider target) => _cinematicTargets.MoveToCinematicTarget(_move);

    protected override void OnTargetExit(Collider target) =>
        _cinematicTargets.MoveToDefaultTarget(_move.TransitionDuration, _move.TransitionDamping);
}
