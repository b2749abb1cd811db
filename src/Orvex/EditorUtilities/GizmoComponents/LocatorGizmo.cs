namespace Orvex.EditorUtilities;

/// <summary>Marks its object with a cross.</summary>
public sealed class LocatorGizmo : NonSolidGizmos
{
    protected override void DrawLines() => Gizmos2D.DrawLocator(Position, Transform.Rotation, Size, LineColor);
}
