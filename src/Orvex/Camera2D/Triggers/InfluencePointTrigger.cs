using Engine.Physics;

namespace Orvex.Camera2D;

/// <summary>An area whose influence grows from nothing at its outer range to full at its core range.</summary>
public abstract class InfluencePointTrigger : CameraBehaviourTrigger
{
    [Authored] private Vector2 _centerOffset;

    private ICameraInfluenceTriggerAction[] triggerActions = [];

    [Authored] public CameraController? CameraControllerComponent { get; private set; }

    public bool IsTargetInArea { get; private set; }

    public Vector3 CenterOffset
    {
        get => _centerOffset;
        set => _centerOffset = value;
    }

    public virtual Vector3 Center => Transform.Position + _centerOffset * Transform.LocalScale.XY;

    /// <summary>From the centre towards the camera's target; to the right where that gives no direction.</summary>
    protected Vector2 DirectionToTarget
    {
        get
        {
            var towards = CameraControllerComponent.OrNull() is { IsTargetNull: false } controller
                ? (controller.TargetPoint - Center).XY.Normalized
                : Vector2.Zero;
            return towards == Vector2.Zero ? Vector2.Right : towards;
        }
    }

    public void SetCameraControllerComponent(CameraController? controller) => CameraControllerComponent = controller;

    /// <summary>The distance from the centre to the area's edge, towards the camera's target.</summary>
    public abstract float GetOutsideRange();

    /// <summary>The distance from the centre to the core's edge, towards the camera's target.</summary>
    public abstract float GetCoreRange();

    /// <summary>From 0 at the outer range, widened by a margin, to 1 at the core.</summary>
    public float GetInfluenceAt(Vector2 targetPoint, float margin = 0f) =>
        Scalar.InverseLerp(GetOutsideRange() + margin, GetCoreRange(), Vector2.Distance(targetPoint, Center));

    protected abstract void AddTrigger();

    protected T GetOrAddTrigger<T>()
        where T : Collider, new()
    {
        var collider = GetComponent<T>() ?? SceneObject.AddComponent<T>();
        collider.IsTrigger = true;
        return collider;
    }

    protected override void OnCreate()
    {
        triggerActions = GetComponents<ICameraInfluenceTriggerAction>();
        AddTrigger();
    }

    protected override void OnTargetEnter(Collider target)
    {
        IsTargetInArea = true;
        foreach (var action in triggerActions)
            action.OnEnterArea();
    }

    protected override void OnTargetExit(Collider target)
    {
        IsTargetInArea = false;
        foreach (var action in triggerActions)
            action.OnExitArea();
    }
}
