using Engine.Rendering;

namespace Orvex.Camera2D;

/// <summary>
/// Eases the camera after a target. The behaviours on the same object reshape the motion in three stages, each in the
/// order of falling priority.
/// </summary>
[ExecutionOrder(AfterTheTargetHasMoved)]
public sealed class CameraController : Behaviour
{
    private const int AfterTheTargetHasMoved = 1000;

    [Authored] private float zDistance;
    [Authored] private Vector2 _cameraOffset;
    [Authored] private Transform? target;
    [Authored] private Vector2 targetOffset;
    [Authored] private float horizontalDamping = 3f;
    [Authored] private float verticalDamping = 3f;
    [Authored] private bool matchTartgetPositionOnStart;
    [Authored] private bool updateBehavioursOnStart;

    private ICameraPropertyBehaviour[] propertyBehaviours = [];
    private ICameraDesitinationBehaviour[] destinationBehaviours = [];
    private ICameraPositionBehaviour[] positionBehaviours = [];
    private Vector3 lastCameraHolderPosition;
    private Vector3 lastTargetPosition;
    private Vector3 _tempTargetPoint;

    /// <summary>The share of the remaining way that is covered in a second; 0 freezes the axis.</summary>
    public float HorizontalDamping
    {
        get => horizontalDamping;
        set => horizontalDamping = value;
    }

    public float VerticalDamping
    {
        get => verticalDamping;
        set => verticalDamping = value;
    }

    /// <summary>Where the camera wants to be in this frame.</summary>
    public Vector3 CameraDestinationPoint { get; set; }

    /// <summary>The eased position.</summary>
    public Vector3 CameraPositionToMove { get; set; }

    /// <summary>The eased position as it was before the position stage.</summary>
    public Vector3 CameraPositionToMoveRaw { get; private set; }

    /// <summary>An offset on top of the eased position, for shakes.</summary>
    public Vector3 CameraLocalPosition { get; set; }

    public Vector3 CameraHolderVelocity { get; private set; }

    public Vector3 TargetVelocity { get; private set; }

    public Vector3 CameraOffset => _cameraOffset;

    public bool IsTargetNull => !target.Exists();

    /// <summary>Where the target itself stands, without the offset of the followed point; none without a target.</summary>
    public Vector3? TargetPosition => target.Exists() ? target.Position : null;

    public Transform CameraHolder => Transform;

    public Camera Camera => field ??= GetComponentInChildren<Camera>()
        ?? throw new InvalidOperationException($"{this} needs a camera on its object or on a child.");

    /// <summary>The point that is followed. Once written, it keeps its distance from the moving target.</summary>
    public Vector3 TargetPoint
    {
        get => UnshiftedTargetPoint + _tempTargetPoint;
        set => _tempTargetPoint = value - UnshiftedTargetPoint;
    }

    /// <summary>Half the width and half the height of the view.</summary>
    public Vector2 ViewExtents => new(Camera.OrthographicSize * Camera.Aspect, Camera.OrthographicSize);

    private Vector3 UnshiftedTargetPoint => target!.Position + targetOffset;

    public void SetTarget(Transform? newTarget)
    {
        if (newTarget.Exists())
            target = newTarget;
    }

    /// <summary>Cuts to the target. Follow it with <see cref="UpdateController"/> to respect the boundaries.</summary>
    public void MatchToTargetPosition()
    {
        if (IsTargetNull)
            return;

        CameraDestinationPoint = TargetPoint;
        CameraPositionToMove = TargetPoint with { Z = zDistance };
        PlaceHolder();
    }

    public void UpdateController()
    {
        if (IsTargetNull)
            return;

        RunStage(propertyBehaviours, static behaviour => behaviour.UpdateCameraProperty());
        CameraDestinationPoint = TargetPoint;
        RunStage(destinationBehaviours, static behaviour => behaviour.UpdateCameraDestionation());
        EaseTowardsDestination();
        RunStage(positionBehaviours, static behaviour => behaviour.UpdateCameraPosition());
        PlaceHolder();
        MeasureVelocities();
    }

    protected override void OnCreate()
    {
        propertyBehaviours = Collect<ICameraPropertyBehaviour>(each => each.CameraPropertyBehaviourPriority);
        destinationBehaviours = Collect<ICameraDesitinationBehaviour>(each => each.CameraDestinationBehaviourPriority);
        positionBehaviours = Collect<ICameraPositionBehaviour>(each => each.CameraPositionBehaviourPriority);
    }

    protected override void OnStart()
    {
        if (matchTartgetPositionOnStart)
            MatchToTargetPosition();
        RememberPositions();
        if (updateBehavioursOnStart)
            UpdateController();
    }

    protected override void OnFrame() => UpdateController();

    private static void RunStage<T>(T[] behaviours, Action<T> update)
        where T : ICameraBahaviour
    {
        foreach (var behaviour in behaviours)
        {
            if (behaviour.IsBehaviourActive)
                update(behaviour);
        }
    }

    private T[] Collect<T>(Func<T, int> priority)
        where T : class => [.. GetComponents<T>().OrderByDescending(priority)];

    private void EaseTowardsDestination() => CameraPositionToMove = CameraPositionToMoveRaw = new Vector3(
        Scalar.Lerp(CameraPositionToMove.X, CameraDestinationPoint.X, HorizontalDamping * Time.Delta),
        Scalar.Lerp(CameraPositionToMove.Y, CameraDestinationPoint.Y, VerticalDamping * Time.Delta),
        zDistance);

    private void PlaceHolder() => CameraHolder.Position = CameraPositionToMove + CameraLocalPosition + CameraOffset;

    private void MeasureVelocities()
    {
        // A paused frame has no length to divide by, so the last velocities stand.
        if (Time.Delta > 0f)
        {
            TargetVelocity = (target!.Position - lastTargetPosition) / Time.Delta;
            CameraHolderVelocity = (CameraHolder.Position - lastCameraHolderPosition) / Time.Delta;
        }

        RememberPositions();
    }

    private void RememberPositions()
    {
        lastCameraHolderPosition = CameraHolder.Position;
        if (target.Exists())
            lastTargetPosition = target.Position;
    }
}
