using Engine.Navigation;
using Orvex.NavMesh2D;

/// <summary>Finds a flier's way round the room's ground, one leg at a time.</summary>
public sealed class FlightRoute
{
    private readonly NavPath navMeshPath = new();

    /// <summary>The next corner on the way, or the target itself when there is no way.</summary>
    public Vector2 GetAim(Vector2 from, Vector2 target) =>
        NavMesh2D.CalculatePath2D(from, target, navMeshPath) && navMeshPath.Corners is [_, var corner, ..]
            ? NavMesh2DConversion.PositionTo2D(corner)
            : target;
}
