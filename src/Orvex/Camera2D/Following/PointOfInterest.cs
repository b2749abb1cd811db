/*
 * Blends the destination towards the centre of an influence area and smooths the result over time.
 * EnterInfluenceArea stores the area and the starting values, and updates then move the smoothed
 * point. ExitInfluenceArea only clears a flag: from then on the pull is 0, and the point glides
 * back until it is close enough for the behaviour to switch itself off.
 */
namespace Orvex.Camera2D;

/// <summary>Pulls the view towards the centre of an area, the more the deeper the target is in it.</summary>
public sealed class PointOfInterest : OnDemandCameraBehaviour, ICameraDesitinationBehaviour
{
    private const float ReleaseDistance = 0.01f;

    private InfluencePointTrigger? influencePointTrigger;
    private PointOfInterestTrigger? pointOfInterestTrigger;
    private float outsideRangeOffset;
    private float smoothing;
    private Vector3? smoothedInfluencePosition;
    private Vector3 smoothingVelocity;
    private bool isInInfulenceArea;

    public int CameraDestinationBehaviourPriority => 25;

    public void EnterInfluenceArea(InfluencePointTrigger area, PointOfInterestTrigger interest)
    {
        SetBehaviourActive(true);
        isInInfulenceArea = true;
        (influencePointTrigger, pointOfInterestTrigger) = (area, interest);
        if (!CameraController.IsTargetNull)
        {
            var distance = Vector2.Distance(CameraController.TargetPoint, area.Center);
            // With an outside range of 10, a target 12 away at entry gives 2; updates then hand
            // twice that, 4, to GetInfluenceAt.
            outsideRangeOffset = MathF.Max(0f, distance - area.GetOutsideRange());
        }

        smoothing = interest.InfluenceSmoothing;
        smoothingVelocity = CameraController.TargetVelocity;
        // Coming back before the release keeps the point smoothed so far, so the view does not
        // jump.
        smoothedInfluencePosition ??= CameraController.CameraDestinationPoint;
    }

    public void ExitInfluenceArea() => isInInfulenceArea = false;

    public void ResetEffectAreaRuntimeData()
    {
        (influencePointTrigger, smoothedInfluencePosition) = (null, null);
        (smoothing, smoothingVelocity) = (0f, Vector3.Zero);
    }

    public void UpdateCameraDestionation()
    {
        var (area, interest) = (influencePointTrigger, pointOfInterestTrigger);
        if (smoothedInfluencePosition is not { } smoothed || !area.Exists() || !interest.Exists())
            return;

        var (target, free) = (CameraController.TargetPoint, CameraController.CameraDestinationPoint);
        var pull = isInInfulenceArea ? area.GetInfluenceAt(target, 2f * outsideRangeOffset) : 0f;
        smoothing = interest.AdvanceSmoothing(smoothing, isInInfulenceArea);
        var trackPoint = Vector3.SmoothDamp(
            smoothed, Vector3.Lerp(free, area.Center, pull), ref smoothingVelocity, smoothing, Time.Delta);

        // Being near either the free destination or the target is enough for the release.
        var leftToGo = MathF.Min(Vector3.Distance(trackPoint, free), Vector3.Distance(trackPoint, target));
        if (!isInInfulenceArea && leftToGo <= ReleaseDistance)
        {
            // A smoothed point left in place would be the start of the next entry, however old it
            // was.
            ResetEffectAreaRuntimeData();
            SetBehaviourActive(false);
            return;
        }

        smoothedInfluencePosition = CameraController.CameraDestinationPoint = trackPoint;
    }
}
