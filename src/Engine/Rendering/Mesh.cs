namespace Engine.Rendering;

/// <summary>Flat triangles with a colour and texture coordinates at each vertex.</summary>
public sealed class Mesh : Asset
{
    public Mesh(Vector2[] vertices, int[] triangles)
    {
        Vertices = vertices;
        Triangles = triangles;
        Area = Extent.Around(vertices);
    }

    public Vector2[] Vertices { get; }

    /// <summary>Three vertex indices for each triangle, in either winding.</summary>
    public int[] Triangles { get; }

    /// <summary>One for each vertex, or none for white.</summary>
    public Color[] Colors { get; init; } = [];

    /// <summary>One for each vertex, or none; (0, 0) is the bottom left of the material's picture.</summary>
    public Vector2[] Uvs { get; init; } = [];

    /// <summary>
    /// A second pair of numbers for each vertex, or none. The first of each is a factor on its alpha.
    /// </summary>
    public Vector2[] SecondUvs { get; init; } = [];

    /// <summary>The rectangle around the vertices.</summary>
    public Rect Area { get; }
}
