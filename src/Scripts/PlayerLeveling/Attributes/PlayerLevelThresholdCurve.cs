/// <summary>How the cost of a level climbs from the first price, at 0, to the last, at 1.</summary>
public sealed class PlayerLevelThresholdCurve : DataAsset
{
    /// <summary>Picks the end slope that makes the curve a parabola.</summary>
    [Authored] private bool autoTangeant = true;
    [Authored] private float startTangeant = 0.25f;
    [Authored] private float endTangeant = 1.75f;

    public Curve CreateCurve() => new(
        new CurveKey(0f, 0f, OutSlope: startTangeant),
        new CurveKey(1f, 1f, InSlope: autoTangeant ? 2f - startTangeant : endTangeant));
}
