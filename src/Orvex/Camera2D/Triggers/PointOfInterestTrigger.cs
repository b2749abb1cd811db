/*
 * Relays entering and leaving of the area to PointOfInterest, which on entry receives the area and
 * this action.
 */
namespace Orvex.Camera2D;

/// <summary>Makes the influence area on its object draw the view towards its centre.</summary>
public sealed class PointOfInterestTrigger : SmoothedInfluenceAction
{
    [Authored] private PointOfInterest? pointOfInterestComponent;

    public void SetPointOfInterest(PointOfInterest? pointOfInterest) => pointOfInterestComponent = pointOfInterest;

    /// <summary>
    /// The area collects its actions once, when it is created, so one added later is not told.
    /// </summary>
    public override void OnEnterArea()
    {
        if (InfluencePointTrigger.Exists())
            pointOfInterestComponent.OrNull()?.EnterInfluenceArea(InfluencePointTrigger, this);
    }

    public override void OnExitArea()
    {
        if (InfluencePointTrigger.Exists())
            pointOfInterestComponent.OrNull()?.ExitInfluenceArea();
    }

    /// <summary>
    /// Negative settings are raised to 0.
    /// </summary>
    protected override void OnValidate() =>
        (InfluenceSmoothing, OutsideDamping) = (MathF.Max(InfluenceSmoothing, 0f), MathF.Max(OutsideDamping, 0f));
}
