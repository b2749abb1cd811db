namespace Baker.Fonts;

/// <summary>
/// Works out kerning from the shapes, since our typeface brings none. Where two letters stay further apart than their
/// side margins promise, as in "AV" or "To", they are moved together by a share of the difference.
/// </summary>
internal static class OpticalKerning
{
    private const int Bands = 48;
    private const float LowestBand = -0.25f;
    private const float BandHeight = 0.025f;
    private const float ShareClosed = 0.4f;
    private const float Smallest = 0.012f;
    private const float Largest = 0.08f;

    /// <summary>Digits are left out so that changing numbers do not wobble.</summary>
    private const string KernedMarks = ".,…";

    public static Dictionary<(char, char), float> Measure(IReadOnlyDictionary<char, Outline> outlines)
    {
        var margins = outlines
            .Where(pair => char.IsLetter(pair.Key) || KernedMarks.Contains(pair.Key))
            .Select(pair => (
                Character: pair.Key,
                Left: Margins(pair.Value, x => x),
                Right: Margins(pair.Value, x => pair.Value.Advance - x)))
            .ToList();

        var kerning = new Dictionary<(char, char), float>();
        foreach (var first in margins)
        {
            foreach (var second in margins)
            {
                var promised = first.Right.Min() + second.Left.Min();
                var closing = ShareClosed * (NarrowestGap(first.Right, second.Left) - promised);
                if (closing >= Smallest)
                    kerning[(first.Character, second.Character)] = -MathF.Min(closing, Largest);
            }
        }

        return kerning;
    }

    /// <summary>The free space on one side of a glyph at each height; infinite where it has no ink.</summary>
    private static float[] Margins(Outline outline, Func<float, float> distanceFromSide) =>
    [
        .. Enumerable.Range(0, Bands).Select(band => outline.CrossingsAt(LowestBand + (band + 0.5f) * BandHeight)
            .Select(distanceFromSide)
            .DefaultIfEmpty(float.PositiveInfinity)
            .Min()),
    ];

    private static float NarrowestGap(float[] right, float[] left)
    {
        var narrowest = float.PositiveInfinity;
        for (var i = 0; i < Bands; i++)
        {
            for (var j = 0; j < Bands; j++)
            {
                var (across, up) = (MathF.Max(0f, right[i] + left[j]), (i - j) * BandHeight);
                narrowest = MathF.Min(narrowest, across * across + up * up);
            }
        }

        // Letters that already touch have no gap to close.
        return narrowest > 0f ? MathF.Sqrt(narrowest) : float.NegativeInfinity;
    }
}
