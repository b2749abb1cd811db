using Engine.Assets;

namespace Engine.UI;

/// <summary>Distances inwards from the four sides of a rectangle.</summary>
public readonly record struct Insets(float Left, float Bottom, float Right, float Top) : IReadable<Insets>
{
    /// <summary>The width and the height that the insets take together.</summary>
    public Vector2 Size => new(Left + Right, Bottom + Top);

    /// <summary>Reads one number for all sides, <c>[across, up]</c> or <c>[left, bottom, right, top]</c>.</summary>
    public static Insets Read(ContentNode node, ContentBinder binder) => binder.Bind<float[]>(node) switch
    {
        [var all] => new(all, all, all, all),
        [var across, var up] => new(across, up, across, up),
        [var left, var bottom, var right, var top] => new(left, bottom, right, top),
        _ => throw node.Expected("a number, [across, up] or [left, bottom, right, top]"),
    };

    public Rect Shrink(Rect area) => new(area.Min + new Vector2(Left, Bottom), Vector2.Max(area.Size - Size, default));
}
