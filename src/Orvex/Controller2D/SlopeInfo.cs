namespace Orvex.Controller2D;

/// <summary>The slope that a controller followed in its last move. Angles are in degrees.</summary>
public struct SlopeInfo
{
    public bool WasDescendingSlope;
    public bool ClimbingSlope;
    public bool DescendingSlope;
    public float SlopeAngle;
    public float SlopeAngleOld;

    /// <summary>The world x at which the present descent began.</summary>
    public float FirstPointOnSlope;

    public void Reset() => this = new SlopeInfo
    {
        WasDescendingSlope = DescendingSlope,
        SlopeAngleOld = SlopeAngle,
        FirstPointOnSlope = FirstPointOnSlope,
    };
}
