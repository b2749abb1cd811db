namespace Engine.Navigation;

/// <summary>A point of an outline that has the free space on its left, with the points before and after it.</summary>
internal readonly struct Corner(Vector2 position, Vector2 previous, Vector2 next)
{
    /// <summary>Lets a line along one of the corner's own walls count as grazing, whatever the rounding.</summary>
    private const float Tolerance = 1e-3f;

    private readonly Vector2 _toPrevious = (previous - position).Normalized;
    private readonly Vector2 _toNext = (next - position).Normalized;

    public Vector2 Position => position;

    public bool JutsOut => Vector2.Cross(_toPrevious, _toNext) > 0f;

    /// <summary>Whether the line from a point passes the corner by, rather than heading into it.</summary>
    public bool IsGrazedFrom(Vector2 point)
    {
        var line = position - point;
        var (a, b) = (Vector2.Cross(line, _toPrevious), Vector2.Cross(line, _toNext));
        return a * b >= 0f || MathF.Min(MathF.Abs(a), MathF.Abs(b)) < Tolerance;
    }
}
