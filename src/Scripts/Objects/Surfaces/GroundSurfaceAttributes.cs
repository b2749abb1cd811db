/// <summary>Gives a stretch of ground its grip.</summary>
public class GroundSurfaceAttributes : Behaviour
{
    public virtual GroundSurfaceType SurfaceType => GroundSurfaceType.Default;
}
