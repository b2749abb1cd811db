using Engine.Assets;
using Engine.Text;

namespace Engine.UI;

/// <summary>
/// The part of its parent that a rectangle hangs on, as shares from (0, 0), bottom left, to (1, 1). Where the two
/// corners differ, the rectangle stretches with its parent.
/// </summary>
public readonly record struct Anchors(Vector2 Min, Vector2 Max) : IReadable<Anchors>
{
    private static readonly Dictionary<string, Anchors> Presets = new(
        Enum.GetValues<Alignment>().ToDictionary(place => place.ToString(), place => At(place.ToPoint())))
    {
        [nameof(Fill)] = Fill,
        ["TopEdge"] = new(Vector2.Up, Vector2.One),
        ["BottomEdge"] = new(Vector2.Zero, Vector2.Right),
        ["LeftEdge"] = new(Vector2.Zero, Vector2.Up),
        ["RightEdge"] = new(Vector2.Right, Vector2.One),
        ["Row"] = new(new(0f, 0.5f), new(1f, 0.5f)),
        ["Column"] = new(new(0.5f, 0f), new(0.5f, 1f)),
    };

    public static Anchors Fill => new(Vector2.Zero, Vector2.One);

    public static Anchors Center => At(new Vector2(0.5f, 0.5f));

    /// <summary>The anchor itself, or the middle along an axis that stretches.</summary>
    internal Vector2 NaturalPivot => new(Min.X == Max.X ? Min.X : 0.5f, Min.Y == Max.Y ? Min.Y : 0.5f);

    public static Anchors At(Vector2 point) => new(point, point);

    /// <summary>Reads the name of a preset, <c>[x, y]</c> or <c>[left, bottom, right, top]</c>.</summary>
    public static Anchors Read(ContentNode node, ContentBinder binder)
    {
        if (node is ScalarNode name)
            return Presets.TryGetValue(name.Text, out var preset) ? preset : throw name.Unknown("anchor", Presets.Keys);

        return binder.Bind<float[]>(node) switch
        {
            [var x, var y] => At(new Vector2(x, y)),
            [var left, var bottom, var right, var top] => new(new(left, bottom), new(right, top)),
            _ => throw node.Expected("an anchor's name, [x, y] or [left, bottom, right, top]"),
        };
    }
}
