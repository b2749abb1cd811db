using Engine.Physics;

/// <summary>Steers a flying enemy away from the living enemies around it.</summary>
public sealed class SeparationMoveAction(SeparationMoveActionData data, Transform sourceObject, int maxNeighborCount)
{
    private static readonly LayerMask EnemyLayer = LayerMask.Of(Layers.Enemy);

    private readonly Collider[] neighborColliders = new Collider[maxNeighborCount];
    private readonly List<Transform> neighbors = new(maxNeighborCount);

    // A random phase spreads the searches of many enemies over the frames.
    private float lastCheckTime = Time.Now - Rng.Range(0f, data.NeighborCheckRate);

    /// <summary>The offset to add to the enemy's heading; zero without a neighbour in the radius.</summary>
    public Vector3 GetSeparationVector()
    {
        if (!data.UseSeparation)
            return Vector3.Zero;
        if (DoCheck())
            FindNeighborColliders();

        var crowd = Vector2.Zero;
        foreach (var neighbor in neighbors)
        {
            if (neighbor.Exists() && neighbor.Position - sourceObject.Position is var way
                && way.Length < data.SeperationRadius)
                crowd += way.XY;
        }

        return -crowd.Normalized * data.SeperationMult;
    }

    private bool DoCheck()
    {
        if (Time.Now - lastCheckTime < data.NeighborCheckRate)
            return false;

        lastCheckTime += data.NeighborCheckRate;
        return true;
    }

    private void FindNeighborColliders()
    {
        neighbors.Clear();
        var count = Overlap.Circle(sourceObject.Position, data.SeperationRadius, EnemyLayer, neighborColliders);
        foreach (var collider in neighborColliders.AsSpan(0, count))
        {
            if (collider.GetComponentInParent<Enemy>() is { IsDead: false } other && other.Transform != sourceObject)
                neighbors.Add(other.Transform);
        }
    }
}
