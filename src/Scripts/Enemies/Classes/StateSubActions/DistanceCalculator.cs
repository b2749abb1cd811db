using Engine.Navigation;
using Orvex.NavMesh2D;

/// <summary>Measures the way round the room's ground between two objects, no more often than an interval.</summary>
public sealed class DistanceCalculator(Transform? sourcePoint, Transform? targetPoint, float distanceCheckInterval)
{
    private readonly NavPath navMeshPath = new();
    private float nextCheckTime = float.NegativeInfinity;
    private float lastPathLength;

    public void Init() => CalculateDistance();

    /// <summary>The last measurement, renewed when it is older than the interval.</summary>
    public float CalculateDistance()
    {
        if (Time.Now >= nextCheckTime)
            (nextCheckTime, lastPathLength) = (Time.Now + distanceCheckInterval, GetDistanceToTarget());
        return lastPathLength;
    }

    /// <summary>The length of the path, or the straight distance where there is none.</summary>
    public float GetDistanceToTarget()
    {
        if (!sourcePoint.Exists() || !targetPoint.Exists())
            return 0f;
        if (!NavMesh2D.CalculatePath2D(sourcePoint.Position, targetPoint.Position, navMeshPath))
            return Vector3.Distance(sourcePoint.Position, targetPoint.Position);

        var length = 0f;
        for (var i = 1; i < navMeshPath.Corners.Length; i++)
            length += Vector3.Distance(navMeshPath.Corners[i - 1], navMeshPath.Corners[i]);
        return length;
    }
}
