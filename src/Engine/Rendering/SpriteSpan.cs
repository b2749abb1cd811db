namespace Engine.Rendering;

/// <summary>Along one axis, a stretch of space and the texels of a sprite's frame that are shown on it.</summary>
internal readonly record struct SpriteSpan(float Start, float Length, float Texel, float Texels)
{
    /// <summary>Rounding must not add a sliver of a tile at the end.</summary>
    private const float TileTolerance = 1e-3f;

    public bool IsEmpty => Length == 0f || Texels <= 0f;

    /// <summary>
    /// The first border (0), the middle (1) or the last border (2). Borders shrink when they do not fit.
    /// </summary>
    public SpriteSpan Slice(int index, float firstBorder, float lastBorder, float unitsPerTexel)
    {
        if (firstBorder + lastBorder > 0f)
            unitsPerTexel = MathF.Min(unitsPerTexel, Length / (firstBorder + lastBorder));
        var (first, last) = (firstBorder * unitsPerTexel, lastBorder * unitsPerTexel);
        return index switch
        {
            0 => new(Start, first, Texel, firstBorder),
            1 => new(Start + first, Length - first - last, Texel + firstBorder, Texels - firstBorder - lastBorder),
            _ => new(Start + Length - last, last, Texel + Texels - lastBorder, lastBorder),
        };
    }

    public float TileLength(float unitsPerTexel, bool wholeTiles)
    {
        var natural = Texels * unitsPerTexel;
        return wholeTiles ? Length / MathF.Max(1f, MathF.Round(Length / natural)) : natural;
    }

    public (int First, int End) TilesBetween(float from, float to, float tileLength) => (
        (int)MathF.Max(0f, (from - Start) / tileLength),
        (int)MathF.Ceiling(MathF.Min(Length, to - Start) / tileLength - TileTolerance));

    public SpriteSpan Tile(int index, float tileLength)
    {
        var length = MathF.Min(tileLength, Length - index * tileLength);
        return new(Start + index * tileLength, length, Texel, Texels * length / tileLength);
    }

    /// <summary>
    /// The part that shows the stored texels of a trimmed frame, with texels counted from the first of them.
    /// </summary>
    public SpriteSpan Within(float firstStored, float stored)
    {
        var from = MathF.Max(Texel, firstStored);
        var to = MathF.Min(Texel + Texels, firstStored + stored);
        if (to <= from)
            return default;

        var unitsPerTexel = Length / Texels;
        return new(Start + (from - Texel) * unitsPerTexel, (to - from) * unitsPerTexel, from - firstStored, to - from);
    }
}
