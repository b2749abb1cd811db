using Engine.Rendering;

/// <summary>A rule tile that takes other tiles for its own kind.</summary>
public sealed class ConnectableRuleTile : RuleTile
{
    [Authored] private NeighborType neighborType = NeighborType.AnyTile;
    [Authored] private List<Tile> tiles = [];

    public enum NeighborType
    {
        /// <summary>It joins itself and the listed tiles.</summary>
        Self = 0,

        /// <summary>It joins all but the listed tiles.</summary>
        AnyTile = 1,
    }

    /// <summary>Only the plain codes are authored for this tile; any other never matches.</summary>
    public override bool RuleMatch(NeighborRule rule, Tile? neighbor) =>
        rule <= NeighborRule.NotThis && base.RuleMatch(rule, neighbor);

    protected override bool Joins(Tile? neighbor) => neighbor is not null
        && (neighborType == NeighborType.Self
            ? neighbor == this || tiles.Contains(neighbor)
            : !tiles.Contains(neighbor));
}
