/*
 * Builds a coloured mesh from the force area's public points each time gizmos are drawn. OnCreate
 * removes the component itself when the gizmo mode is the default one, and a child named _Gizmo in
 * either case.
 */
using Engine.Rendering;

/// <summary>Shades a linear force area by its strength when gizmos are drawn, and removes itself otherwise.</summary>
[Requires(typeof(ExternalForceLinear))]
public sealed class ExternalForceLinearGizmo : Behaviour
{
    private const string gizmoRootObjectName = "_Gizmo";

    /// <summary>
    /// Two triangles for each of three strips between neighbouring bottom and top pairs. The
    /// indices rely on the order of the vertices in OnDrawGizmos.
    /// </summary>
    private static readonly int[] Triangles = [0, 1, 3, 3, 2, 0, 2, 3, 5, 5, 4, 2, 4, 5, 7, 7, 6, 4];

    [Authored] private bool drawGizmo = true;
    [Authored] private Color forceColor = new(0f, 1f, 1f, 0.45f);

    protected override void OnCreate()
    {
        Transform.FindChild(gizmoRootObjectName)?.SceneObject.Destroy();
        if (RenderWorld.Current.GizmoMode == default)
            Destroy();
    }

    protected override void OnDrawGizmos()
    {
        if (!drawGizmo)
            return;

        var area = RequireComponent<ExternalForceLinear>();
        Vector2[] vertices =
        [
            area.BottomLeft, area.TopLeft, area.MinPointPositionBottom, area.MinPointPositionTop,
            area.MaxPointPositionBottom, area.MaxPointPositionTop, area.BottomRight, area.TopRight,
        ];
        // The first four vertices are weak and the last four strong, so only the middle strip
        // shows a gradient.
        var (weak, strong) = (forceColor.WithAlpha(0f), forceColor);
        Gizmos.Color = Color.White;
        Gizmos.DrawMesh(
            new Mesh(vertices, Triangles) { Colors = [weak, weak, weak, weak, strong, strong, strong, strong] });
    }
}
