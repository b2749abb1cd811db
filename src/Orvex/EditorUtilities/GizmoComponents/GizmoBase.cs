/*
 * Decides when and where a marker is drawn and leaves its shape to DrawGizmos. Each of the two
 * hooks answers to one drawing style, so the shape is never drawn by both.
 */
namespace Orvex.EditorUtilities;

/// <summary>A shape that marks its object in the authoring view.</summary>
public abstract class GizmoBase : Component
{
    public enum GizmoDrawStyle
    {
        Always = 0,
        WhenSelected = 1,
    }

    [Authored] public GizmoDrawStyle GizmoDrawingStyle { get; set; }

    [Authored] public Vector2 GizmoSize { get; private set; } = Vector2.One;

    /// <summary>In multiples of the size.</summary>
    [Authored] public Vector2 GizmoOffset { get; private set; }

    public virtual Vector3 Position => Transform.Position + Offset;

    /// <summary>
    /// Runs along the object's own turned axes: with a Size of (2, 1), a GizmoOffset of (0.5, 0)
    /// moves the shape 1 unit to its right. Size is virtual, so an override's value counts here.
    /// </summary>
    public virtual Vector2 Offset =>
        Transform.Right.XY * (GizmoOffset.X * Size.X) + Transform.Up.XY * (GizmoOffset.Y * Size.Y);

    public virtual Vector2 Size => GizmoSize * Transform.Scale.XY;

    protected override void OnDrawGizmos()
    {
        if (GizmoDrawingStyle == GizmoDrawStyle.Always)
            DrawGizmos();
    }

    protected override void OnDrawGizmosSelected()
    {
        if (GizmoDrawingStyle == GizmoDrawStyle.WhenSelected)
            DrawGizmos();
    }

    protected abstract void DrawGizmos();
}
