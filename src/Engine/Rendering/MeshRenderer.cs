/*
 * Rebuilds the mesh's vertices on each draw, in the object's own space, and passes them with its
 * triangle indices to the draw list.
 */
namespace Engine.Rendering;

/// <summary>Shows a mesh, with the main texture of the material if it has one.</summary>
public sealed class MeshRenderer : Renderer
{
    private Vertex[] _corners = [];

    [Authored] public Mesh? Mesh { get; set; }
    [Authored] public Color Color { get; set; } = Color.White;

    public override Bounds Bounds => BoundsOfLocal(Mesh?.Area ?? default);

    public override void Draw(DrawList list)
    {
        if (Mesh is not { } mesh)
            return;
        // The length must match exactly, because the loop and AddMesh both take the whole array.
        if (_corners.Length != mesh.Vertices.Length)
            _corners = new Vertex[mesh.Vertices.Length];

        var sprite = Material?.Shader == Shader.Mist ? Sprite.White : Material?.MainTexture.Sprite;
        for (var i = 0; i < _corners.Length; i++)
        {
            // A vertex without its own colour gets the renderer's alone.
            var color = i < mesh.Colors.Length ? mesh.Colors[i] * Color : Color;
            // Alpha 0.8 with a factor of 0.5 becomes 0.4.
            if (i < mesh.SecondUvs.Length)
                color.A *= mesh.SecondUvs[i].X;
            // Converts picture coordinates to those of its texture, which may be an atlas.
            var uv = sprite is not null && i < mesh.Uvs.Length ? sprite.UvAt(mesh.Uvs[i]) : default;
            _corners[i] = new Vertex(mesh.Vertices[i], uv, color);
        }

        list.AddMesh(sprite?.Texture, _corners, mesh.Triangles);
    }
}
