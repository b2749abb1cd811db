/*
 * Holds a share of the camera's motion and applies it when the controller reports a distance.
 * OnCreate registers the layer and works out SpeedVector, which is then kept, so a later change of
 * depth counts from the next CalculateSpeedVector. Attaching or detaching a parent recalculates it
 * at once.
 */
namespace Orvex.Camera2D;

/// <summary>Moves its object with the camera by a share that its depth at creation decides.</summary>
public class ParallaxLayer : Behaviour, IParallaxLayer
{
    [Authored] private ParallaxController? parallaxController;
    [Authored] private ParallaxMotionSource motionSource;
    [Authored] private ParallaxLayer? parentParallaxLayer;

    public virtual Vector3 SpeedVector { get; protected set; }

    public void SetParallaxController(ParallaxController? controller) => parallaxController = controller;

    /// <summary>
    /// A parent is recalculated too, up through its own parents, so the chain must not loop back.
    /// Without a parent the layer's own depth decides, and without a controller the speed is zero.
    /// </summary>
    public Vector3 CalculateSpeedVector() =>
        SpeedVector = motionSource == ParallaxMotionSource.ParentPosition && parentParallaxLayer.Exists()
            ? parentParallaxLayer.CalculateSpeedVector()
            : parallaxController.OrNull()?.GetParallaxSpeedVector(Transform.Position) ?? Vector3.Zero;

    /// <summary>
    /// A speed of 0.25 turns 4 units of camera motion into 1.
    /// </summary>
    public virtual void MoveParallax(Vector3 distance) => Transform.Translate(Vector3.Scale(distance, SpeedVector));

    public void AttachParent(ParallaxLayer? parent)
    {
        if (!parent.Exists())
            return;

        (parentParallaxLayer, motionSource) = (parent, ParallaxMotionSource.ParentPosition);
        CalculateSpeedVector();
    }

    public void DetachParent()
    {
        if (!parentParallaxLayer.Exists())
            return;

        (parentParallaxLayer, motionSource) = (null, ParallaxMotionSource.ObjectPosition);
        CalculateSpeedVector();
    }

    protected override void OnCreate()
    {
        if (!parallaxController.Exists())
            return;

        parallaxController.RegisterParallaxLayer(this);
        CalculateSpeedVector();
    }
}
