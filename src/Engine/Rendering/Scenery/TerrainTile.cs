namespace Engine.Rendering;

/// <summary>A rule tile of a room's ground. All kinds join up, so earth runs into a slope without an edge.</summary>
public sealed class TerrainTile : RuleTile
{
    /// <summary>How high the surface is at the cell's left and right sides, from 0 to 1.</summary>
    [Authored] public Vector2 Heights { get; set; } = new(1f, 1f);

    /// <summary>A thin walkway. It attaches to solid ground, but the ground takes it for air.</summary>
    [Authored] public bool IsPlatform { get; set; }

    public bool IsSlope => Heights.X < 1f || Heights.Y < 1f;

    protected override bool Joins(Tile? neighbor) =>
        neighbor is TerrainTile other && (IsPlatform || !other.IsPlatform);
}
