namespace Orvex.NavMesh2D;

/// <summary>The footprint of a <see cref="Navmesh2DObstacle"/>.</summary>
public enum NavMehs2DObstacleShape
{
    Box,
    Circle,
}
