namespace Orvex.Controller2D;

/// <summary>A mover that a platform can carry or push.</summary>
public interface IController2DForceToMove
{
    void ForceToMove(Vector3 deltaMovement, bool standingOnPlatform, bool useGravity);
}
