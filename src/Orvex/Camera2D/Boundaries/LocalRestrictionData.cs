namespace Orvex.Camera2D;

/// <summary>A one-sided wall for the view.</summary>
/// <param name="Direction">The side that stays hidden.</param>
/// <param name="Center">The middle of the line.</param>
/// <param name="Size">The length of the line.</param>
/// <param name="BackWidth">How far behind the line the wall still holds.</param>
public sealed record LocalRestrictionData(
    LocalRestrictionDirection Direction, Vector2 Center, float Size, float BackWidth)
{
    public bool IsSameWall(LocalRestrictionData other) => Direction == other.Direction && Center == other.Center;
}
