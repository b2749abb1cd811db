namespace Desktop.Windowing;

/// <summary>The largest 16:9 area in the middle of a window, in pixels from the window's lower left corner.</summary>
public readonly record struct Letterbox(Vector2Int WindowSize, Vector2Int Origin, Vector2Int Size)
{
    private const float Aspect = 16f / 9f;

    public static Letterbox Fit(Vector2Int windowSize)
    {
        var width = Math.Max(1, Math.Min(windowSize.X, (int)MathF.Round(windowSize.Y * Aspect)));
        var height = Math.Max(1, Math.Min(windowSize.Y, (int)MathF.Round(windowSize.X / Aspect)));
        var origin = new Vector2Int((windowSize.X - width) / 2, (windowSize.Y - height) / 2);
        return new Letterbox(windowSize, origin, new Vector2Int(width, height));
    }

    /// <summary>Turns a point given as a share of the window, from its top left, into pixels of the view.</summary>
    public Vector2 ToView(Vector2 share) =>
        new(share.X * WindowSize.X - Origin.X, (1 - share.Y) * WindowSize.Y - Origin.Y);
}
