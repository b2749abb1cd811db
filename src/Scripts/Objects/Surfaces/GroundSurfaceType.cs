/// <summary>How the ground under the player feels.</summary>
public enum GroundSurfaceType
{
    Default,
    Sticky,
    Icy,
}
