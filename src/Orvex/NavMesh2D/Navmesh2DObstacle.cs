using Engine.Navigation;
using static Orvex.NavMesh2D.NavMesh2DConversion;

namespace Orvex.NavMesh2D;

/// <summary>Gives a moving or switchable object a twin on the navigation plane, which paths go round.</summary>
public sealed class Navmesh2DObstacle : Behaviour, ITransformWatcher
{
    private const string subRootName = "__AutoCreated__NavMeshObstacleRoot";
    private const string navMeshObstacleName = "__AutoCreated__NavMeshObstacle";
    private const float obstacleHeight = 2f;
    private const float minSize = 0.1f;

    [Authored] private bool isEnable = true;
    [Authored] private NavMehs2DObstacleShape shape;
    [Authored] private Vector2 center;
    [Authored] private Vector2 size = Vector2.One;
    [Authored] private float radius = 1f;
    [Authored] private bool carveOnlyStationary;
    [Authored] private float moveThreshold;
    [Authored] private float timeToStationary;

    private Transform navMeshObstacleRoot = null!;
    private NavObstacle navmeshObstacle = null!;
    private bool needsUpdate;

    /// <summary>Takes effect when the parameters are next applied: at creation or on validation.</summary>
    public void SetObstacleActive(bool isActive) => isEnable = isActive;

    void ITransformWatcher.OnTransformChanged() => needsUpdate = true;

    protected override void OnValidate()
    {
        radius = MathF.Max(radius, minSize);
        size = Vector2.Max(size, Vector2.One * minSize);
        moveThreshold = MathF.Max(moveThreshold, 0f);
        timeToStationary = MathF.Max(timeToStationary, 0f);
        if (navmeshObstacle.Exists())
            ApplyParameters();
    }

    protected override void OnCreate()
    {
        navMeshObstacleRoot = Transform.GetOrCreateChild(subRootName);
        navmeshObstacle = navMeshObstacleRoot.GetComponentInChildren<NavObstacle>()
            ?? navMeshObstacleRoot.CreateChild(navMeshObstacleName).SceneObject.AddComponent<NavObstacle>();
        ApplyParameters();
        needsUpdate = true;
        Transform.Watch(this);
    }

    protected override void OnFrame()
    {
        if (needsUpdate)
            SynchronizeTwin();
    }

    protected override void OnDestroy()
    {
        Transform.Unwatch(this);
        navMeshObstacleRoot.OrNull()?.SceneObject.Destroy();
    }

    private static float Inverse(float scale) => scale == 0f ? 0f : 1f / scale;

    private void ApplyParameters()
    {
        navmeshObstacle.IsRound = shape == NavMehs2DObstacleShape.Circle;
        navmeshObstacle.Center = PositionTo3D(center);
        navmeshObstacle.Size = ScaleTo3D(size, obstacleHeight);
        navmeshObstacle.Radius = radius;
        navmeshObstacle.CarvesOnlyAtRest = carveOnlyStationary;
        navmeshObstacle.MoveThreshold = moveThreshold;
        navmeshObstacle.TimeToRest = timeToStationary;
        navmeshObstacle.Enabled = isEnable;
    }

    private void SynchronizeTwin()
    {
        needsUpdate = false;
        var scale = Transform.LocalScale;
        navMeshObstacleRoot.LocalScale = new Vector3(Inverse(scale.X), Inverse(scale.Y), Inverse(scale.Z));

        // Reading the full placement is also what makes the transform report its next change.
        var twin = navmeshObstacle.Transform;
        twin.Position = PositionTo3D(Transform.LocalToWorld.Origin);
        twin.Rotation = Rotation.FromAngles(RotationTo3D(Transform.Rotation.Angles));
        twin.LocalScale = ScaleTo3D(scale);
    }
}
