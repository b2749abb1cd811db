namespace Orvex.NavMesh2D;

/// <summary>Whether an authoring tool finds the blocked areas itself or is given them.</summary>
public enum NotWalkableAreaCreationMode
{
    Automatic,
    Manual,
}
