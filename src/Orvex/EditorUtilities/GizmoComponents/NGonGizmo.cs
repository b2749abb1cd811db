/*
 * Passes its settings to Gizmos2D, which holds the side count between 3 and 10 as it draws and
 * leaves the stored count alone.
 */
namespace Orvex.EditorUtilities;

/// <summary>Marks its object with a regular polygon.</summary>
public sealed class NGonGizmo : SolidGizmos
{
    [Authored] private int sideCount = 3;
    /// <summary>
    /// Turns the corners by half a step: a triangle's go from 0, 120 and 240 degrees to 60, 180 and
    /// 300.
    /// </summary>
    [Authored] private bool reverseOrientation;

    protected override void DrawBorder() =>
        Gizmos2D.DrawWireNGon(Position, Transform.Rotation, Size, sideCount, reverseOrientation, BorderColor);

    protected override void DrawFill() =>
        Gizmos2D.DrawSolidNGon(Position, Transform.Rotation, Size, sideCount, reverseOrientation, FillColor);
}
