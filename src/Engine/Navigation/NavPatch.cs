namespace Engine.Navigation;

/// <summary>A shape, placed by its object's transform, for a <see cref="NavSurface"/> to be baked from.</summary>
public sealed class NavPatch : Component
{
    public NavShape Shape { get; set; } = new([], []);

    internal IEnumerable<IEnumerable<Vector2>> Footprints => Shape.Triangles
        .Select(index => NavPlane.Flatten(Transform.TransformPoint(Shape.Vertices[index])))
        .Chunk(3);
}
