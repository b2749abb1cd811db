using Engine.Physics;
using Orvex.Controller2D;

/// <summary>Makes a pickup fall and fly more slowly in water.</summary>
public sealed class CollectibleUnderwaterDynamics : Behaviour
{
    private const float GravityMultiplier = 0.85f;
    private const float VelocityMultiplier = 0.85f;
    private const float MagnetSpeedMultiplier = 0.85f;

    private Controller2DSimple? _controller;
    private CollectableMagnetToPlayer? _magnetController;
    private Layer _water;
    private float _defaultGravity;

    protected override void OnCreate()
    {
        _controller = GetComponent<Controller2DSimple>();
        _magnetController = GetComponent<CollectableMagnetToPlayer>();
        _water = Layer.Named(Layers.Water);
        _defaultGravity = _controller?.Gravity ?? 0f;
    }

    // A pickup that goes back to its pool under water must not come out heavy with it somewhere else.
    protected override void OnDisable() => LeaveWater();

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.SceneObject.Layer != _water)
            return;

        _controller?.Gravity = _defaultGravity * GravityMultiplier;
        _controller?.Velocity *= VelocityMultiplier;
        _magnetController?.OverridenMagnetSpeedMultpliler = MagnetSpeedMultiplier;
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.SceneObject.Layer == _water)
            LeaveWater();
    }

    private void LeaveWater()
    {
        _controller?.Gravity = _defaultGravity;
        _magnetController?.OverridenMagnetSpeedMultpliler = 1f;
    }
}
