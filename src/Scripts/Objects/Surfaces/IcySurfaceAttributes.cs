/// <summary>Ground on which the player slides.</summary>
public sealed class IcySurfaceAttributes : GroundSurfaceAttributes
{
    public override GroundSurfaceType SurfaceType => GroundSurfaceType.Icy;
}
