namespace Engine.Rendering;

/// <summary>A corner of a shape handed to a <see cref="DrawList"/>.</summary>
/// <param name="Uv">The place in the texture: (0, 0) is its top left, (1, 1) its bottom right.</param>
/// <param name="Color">Not premultiplied.</param>
public readonly record struct Vertex(Vector2 Position, Vector2 Uv, Color Color);
