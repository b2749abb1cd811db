namespace Orvex.NavMesh2D;

/// <summary>What an authoring tool takes the walkable area from.</summary>
public enum WalkableAreaCreationMode
{
    PolygonCollider,
    BoxCollider,
    Numeric,
    Custom,
}
