/*
 * Shifts scenery by shares of the camera's motion to suggest depth. Layers register here and ask
 * GetParallaxSpeedVector for their share; OnLateFrame then measures how far the camera went since
 * PreviousCameraPosition and hands that distance to the registered layers. The stored position
 * links one frame to the next, so it is renewed after the layers have moved.
 */
using Engine.Rendering;

namespace Orvex.Camera2D;

/// <summary>Passes the camera's motion of each frame on to the layers of scenery.</summary>
public sealed class ParallaxController : Behaviour
{
    private const float PlaneRimWidth = 0.2f;

    private static ParallaxController? _instance;

    private readonly List<IParallaxLayer> parallaxLayers = [];

    [Authored] private float _motionMultiplier = 1f;

    /// <summary>The z of the gameplay plane.</summary>
    [Authored] private float depthOffset;

    [Authored] private ParallaxMotion background = new(100f);
    [Authored] private ParallaxMotion foreground = new(-10f, 2f);
    [Authored] private Vector2 planeSizeMultiplier = Vector2.One;
    [Authored] private Color planeFillColor = new(0f, 0f, 1f, 0.35f);
    [Authored] private Color planeOutlineColor = new(0f, 0f, 1f);

    public static ParallaxController? Instance => _instance = _instance.OrNull() ?? Find.First<ParallaxController>();

    /// <summary>
    /// Read when a layer calculates its speed, so a new value takes effect at that layer's next
    /// calculation.
    /// </summary>
    public float MotionMultiplier
    {
        get => _motionMultiplier;
        set => _motionMultiplier = value;
    }

    public float BackgroundDepthLimit => background.Depth + depthOffset;

    public float ForegroundDepthLimit => foreground.Depth + depthOffset;

    public Transform? CameraObject => field ??= GetComponentInChildren<Camera>()?.Transform;

    public Vector3 PreviousCameraPosition { get; private set; }

    private Vector3 CameraPosition => (CameraObject ?? Transform).Position;

    public void RegisterParallaxLayer(IParallaxLayer layer)
    {
        if (!parallaxLayers.Contains(layer))
            parallaxLayers.Add(layer);
    }

    public void UnRegisterParallaxLayer(IParallaxLayer layer) => parallaxLayers.Remove(layer);

    public Vector3 GetParallaxSpeedVector(Vector3 layerPosition)
    {
        var depth = layerPosition.Z - depthOffset;
        // An edited curve need not start at 0, so scenery on the gameplay plane itself is held
        // still here.
        if (depth == 0f)
            return Vector3.Zero;

        var motion = depth > 0f ? background : foreground;
        // With the default settings, z 25 gives 25 / 100 = 0.25 and moves with the camera; z -5
        // gives -5 / -10 = 0.5, doubled and negated to -1, and moves against it.
        var speed = motion.GetParallaxValue(Scalar.InverseLerp(0f, motion.Depth, depth)) * MotionMultiplier;
        return new Vector3(speed, speed);
    }

    /// <summary>
    /// Called right after a jump of the camera, it keeps the jump from reaching the layers.
    /// </summary>
    public void SetPreviousCameraPosition() => PreviousCameraPosition = CameraPosition;

    protected override void OnCreate()
    {
        _instance = this;
        SetPreviousCameraPosition();
    }

    protected override void OnLateFrame()
    {
        var distance = CameraPosition - PreviousCameraPosition;
        // Adding or removing a layer inside MoveParallax would change the list under this loop and
        // make it throw.
        foreach (var layer in parallaxLayers)
            layer.MoveParallax(distance);
        SetPreviousCameraPosition();
    }

    // Seen along z, the two limit planes would cover each other and the scene, so only their rim is filled.
    protected override void OnDrawGizmosSelected()
    {
        if (GetComponentInChildren<Camera>() is not { } camera)
            return;

        var size = camera.VisibleArea.Size * planeSizeMultiplier;
        Gizmos.Color = planeFillColor;
        Gizmos.DrawWireBox(CameraPosition, size - Vector2.One * PlaneRimWidth);
        Gizmos.Color = planeOutlineColor;
        Gizmos.DrawWireBox(CameraPosition, size);
    }

    [BeforeFirstScene]
    private static void Forget() => _instance = null;
}
