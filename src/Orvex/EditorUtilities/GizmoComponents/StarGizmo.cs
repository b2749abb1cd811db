/*
 * Passes its settings to Gizmos2D, which holds the tips between 3 and 25 and the inset between 0.1
 * and 2 as it draws.
 */
namespace Orvex.EditorUtilities;

/// <summary>Marks its object with a star.</summary>
public sealed class StarGizmo : SolidGizmos
{
    [Authored] private int sideCount = 5;
    [Authored] private float insetValue = 0.5f;

    protected override void DrawBorder() =>
        Gizmos2D.DrawWireStar(Position, Transform.Rotation, Size, sideCount, insetValue, BorderColor);

    protected override void DrawFill() =>
        Gizmos2D.DrawSolidStar(Position, Transform.Rotation, Size, sideCount, insetValue, FillColor);
}
