namespace Orvex.Camera2D;

/// <summary>Scenery that moves by a share of the camera's motion.</summary>
public interface IParallaxLayer
{
    Vector3 SpeedVector { get; }

    void MoveParallax(Vector3 distance);
}
