/*
 * Measures a fixed number of columns and as many rows as the children need, then places each child
 * by its index, one axis at a time.
 */
namespace Engine.UI;

/// <summary>Puts its children into equal cells, row by row from the top left.</summary>
public sealed class GridLayout : LayoutGroup
{
    [Authored] public Vector2 CellSize { get; set; } = new(24f, 24f);
    [Authored] public Vector2 Spacing { get; set; }
    [Authored] public int Columns { get; set => field = Math.Max(value, 1); } = 1;

    private protected override float Measure(List<UiRect> children, Axis axis)
    {
        // Rounds up: 7 children in 3 columns give (7 + 2) / 3 = 3 rows.
        var cells = axis == Axis.Horizontal ? Columns : (children.Count + Columns - 1) / Columns;
        // No gap follows the last cell, and the clamp keeps an empty grid from measuring minus one
        // gap.
        return MathF.Max(0f, cells * (CellSize + Spacing).Along(axis) - Spacing.Along(axis));
    }

    private protected override void Arrange(List<UiRect> children, Axis axis, float room)
    {
        var first = Start(axis, room - Measure(children, axis));
        for (var i = 0; i < children.Count; i++)
        {
            var cell = axis == Axis.Horizontal ? i % Columns : i / Columns;
            children[i].PlaceAlong(axis, first + cell * (CellSize + Spacing).Along(axis), CellSize.Along(axis));
        }
    }
}
