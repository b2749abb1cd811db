namespace Orvex.NavMesh2D;

/// <summary>How an authoring tool shows a navigation area.</summary>
public enum NavMesh2DGizmoDrawMode
{
    BoundingBox,
    Wireframe,
    Shaded,
    WireframeOnShaded,
}
