namespace Engine.Rendering;

/// <summary>
/// A tile that picks its sprites by its neighbours: in each pass, the first rule that fits. Its plain sprite stands in
/// where no rule of pass 0 does.
/// </summary>
public class RuleTile : Tile
{
    [Authored] public List<TileRule> Rules { get; set; } = [];

    /// <summary>Whether a neighbouring tile, or an empty cell, is what a rule asks for.</summary>
    public virtual bool RuleMatch(NeighborRule rule, Tile? neighbor) => rule switch
    {
        NeighborRule.This => Joins(neighbor),
        NeighborRule.NotThis => !Joins(neighbor),
        NeighborRule.Other => neighbor != this && Joins(neighbor),
        _ => true,
    };

    /// <summary>Whether a neighbouring tile counts as more of this one.</summary>
    protected virtual bool Joins(Tile? neighbor) => neighbor == this;

    public override void Dress(Tilemap map, Vector2Int cell, List<TilePiece> pieces)
    {
        var settledPasses = 0UL;
        for (var i = 0; i < Rules.Count; i++)
        {
            var rule = Rules[i];
            var pass = 1UL << rule.Pass;
            if ((settledPasses & pass) != 0 || Roll(map.Seed, cell, 2 * i) > rule.Chance * (double)uint.MaxValue)
                continue;

            var fitsAsDrawn = Fits(rule, map, cell, 1);
            if (!fitsAsDrawn && !(rule.MirrorX && Fits(rule, map, cell, -1)))
                continue;

            settledPasses |= pass;
            if (rule.Sprites.Length > 0)
                pieces.Add(new TilePiece(cell, rule.SpriteFor(cell, Roll(map.Seed, cell, 2 * i + 1)), rule.Pass, !fitsAsDrawn));
        }

        if ((settledPasses & 1) == 0)
            base.Dress(map, cell, pieces);
    }

    private bool Fits(TileRule rule, Tilemap map, Vector2Int cell, int xSign)
    {
        foreach (var (offset, wanted) in rule.Neighbors)
        {
            if (!RuleMatch(wanted, map.GetNeighbor(new Vector2Int(cell.X + offset.X * xSign, cell.Y + offset.Y))))
                return false;
        }

        return true;
    }

    /// <summary>Scrambles a cell's place with its map's seed, so that a room looks the same on every visit.</summary>
    private static uint Roll(uint seed, Vector2Int cell, int salt)
    {
        var hash = (uint)cell.X * 0x9E3779B1u ^ (uint)cell.Y * 0x85EBCA77u ^ (uint)(salt + 1) * 0xC2B2AE3Du ^ seed;
        hash = (hash ^ hash >> 16) * 0x7FEB352Du;
        hash = (hash ^ hash >> 15) * 0x846CA68Bu;
        return hash ^ hash >> 16;
    }
}
