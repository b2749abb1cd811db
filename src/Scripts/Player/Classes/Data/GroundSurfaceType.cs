/// <summary>How the ground grips the feet.</summary>
public enum GroundSurfaceType
{
    Default,
    Sticky,
    Icy,
}
