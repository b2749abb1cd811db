using Engine.Navigation;
using Engine.Rendering;

namespace Orvex.NavMesh2D;

/// <summary>A sample that plans one path every frame and shows it as gizmos.</summary>
public sealed class NavmeshExample : Behaviour
{
    private const int MaxCorners = 20;
    private const float SampleRange = 10f;
    private const float GizmoSampleRange = 100f;
    private const float GizmoRayLength = 10f;
    private const float GizmoRadius = 2f;

    private static readonly Vector2 Goal = new(100f, 100f);

    private readonly NavPath path = new();
    private readonly Vector3 startPosition = Vector3.Zero;
    private Vector3[] pathCorners = new Vector3[MaxCorners];
    private int validCornerCount;
    private Vector3 direction;
    private float lengthExtension;
    private Vector3 endPosition;

    public float PathLength => lengthExtension;

    protected override void OnFrame()
    {
        endPosition = NavMesh2D.GetSampledPositionIn2D(Goal, SampleRange);
        if (!NavMesh2D.CalculatePath2D(startPosition, endPosition, path))
            return;

        validCornerCount = path.GetCorners2DNonAlloc(ref pathCorners);
        direction = (validCornerCount > 2 ? pathCorners[1] - pathCorners[0] : endPosition - startPosition).Normalized;
        lengthExtension = path.GetPathLength2DNonAlloc(validCornerCount, pathCorners);
    }

    protected override void OnDrawGizmos()
    {
        NavMesh2D.DrawPathNonAlloc(validCornerCount, pathCorners, Color.Red);
        Gizmos.DrawLine(startPosition, startPosition + direction * GizmoRayLength);
        Gizmos.DrawWireCircle(NavMesh2D.GetSampledPositionIn2D(endPosition, GizmoSampleRange), GizmoRadius);
    }
}
