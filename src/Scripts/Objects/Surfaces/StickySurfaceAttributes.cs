/// <summary>Ground that holds the player's feet.</summary>
public sealed class StickySurfaceAttributes : GroundSurfaceAttributes
{
    public override GroundSurfaceType SurfaceType => GroundSurfaceType.Sticky;
}
