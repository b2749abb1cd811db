/*
 * Carries one colour and reduces drawing to DrawLines, which a subclass fills in.
 */
namespace Orvex.EditorUtilities;

/// <summary>A gizmo of lines alone.</summary>
public abstract class NonSolidGizmos : GizmoBase
{
    [Authored] public Color LineColor { get; set; } = Color.White;

    protected override void DrawGizmos() => DrawLines();

    protected abstract void DrawLines();
}
