/// <summary>How a shot's starting point is kept out of the ground.</summary>
public enum IntersectionCheckingType
{
    None,
    Point,
    Area,
}
