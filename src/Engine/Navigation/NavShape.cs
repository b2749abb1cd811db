namespace Engine.Navigation;

/// <summary>Triangles in space, of which navigation sees the shadow on the horizontal plane.</summary>
/// <param name="Triangles">Three vertex indices for each triangle, in either winding.</param>
public sealed record NavShape(Vector3[] Vertices, int[] Triangles);
