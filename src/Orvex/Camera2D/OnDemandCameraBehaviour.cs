namespace Orvex.Camera2D;

/// <summary>A behaviour that is off until it is given something to do.</summary>
public abstract class OnDemandCameraBehaviour : CameraBehaviour
{
    // Any later, and a zoom or a shake begun in the room's first frame would be lost.
    protected override void OnCreate() => SetBehaviourActive(false);
}
