namespace Orvex.Camera2D;

/// <summary>Moves its object with the camera by a share that its depth at creation decides.</summary>
public class ParallaxLayer : Behaviour, IParallaxLayer
{
    [Authored] private ParallaxController? _parallaxController;
    [Authored] private ParallaxMotionSource _motionSource;
    [Authored] private ParallaxLayer? _parentParallaxLayer;

    public virtual Vector3 SpeedVector { get; protected set; }

    public void SetParallaxController(ParallaxController? controller) => _parallaxController = controller;

    public Vector3 CalculateSpeedVector() =>
        SpeedVector = _motionSource == ParallaxMotionSource.ParentPosition && _parentParallaxLayer.Exists()
            ? _parentParallaxLayer.CalculateSpeedVector()
            : _parallaxController.OrNull()?.GetParallaxSpeedVector(Transform.Position) ?? Vector3.Zero;

    public virtual void MoveParallax(Vector3 distance) => Transform.Translate(Vector3.Scale(distance, SpeedVector));

    public void AttachParent(ParallaxLayer? parent)
    {
        if (!parent.Exists())
            return;

        (_parentParallaxLayer, _motionSource) = (parent, ParallaxMotionSource.ParentPosition);
        CalculateSpeedVector();
    }

    public void DetachParent()
    {
        if (!_parentParallaxLayer.Exists())
            return;

        (_parentParallaxLayer, _motionSource) = (null, ParallaxMotionSource.ObjectPosition);
        CalculateSpeedVector();
    }

    protected override void OnCreate()
    {
        if (!_parallaxController.Exists())
            return;

        _parallaxController.RegisterParallaxLayer(this);
        CalculateSpeedVector();
    }
}
