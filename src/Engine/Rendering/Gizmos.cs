using Engine.Text;

namespace Engine.Rendering;

/// <summary>Draws authoring aids over the picture. Outside a gizmo hook, nothing is drawn.</summary>
public static class Gizmos
{
    private const float LinePixels = 1.5f;
    private const int CircleSegments = 48;

    private static DrawList? _list;

    /// <summary>White at the start of each hook.</summary>
    public static Color Color { get; set; } = Color.White;

    /// <summary>From the coordinates given to the world; the identity at the start of each hook.</summary>
    public static Affine2D Matrix { get; set; } = Affine2D.Identity;

    public static void DrawLine(Vector2 from, Vector2 to)
    {
        if (_list is null)
            return;

        (from, to) = (Matrix.Apply(from), Matrix.Apply(to));
        var along = (to - from).Normalized * (LinePixels * _list.Camera.OrthographicSize / Screen.Height);
        var side = new Vector2(-along.Y, along.X);
        _list.AddQuad(null, Corner(from - side), Corner(to - side), Corner(to + side), Corner(from + side));
    }

    /// <summary>
    /// Leaves a line in the world from any hook, for some seconds; nothing happens while gizmos are hidden.
    /// </summary>
    public static void KeepLine(Vector2 from, Vector2 to, Color color, float seconds = 0f)
    {
        if (RenderWorld.Current.GizmoMode != GizmoMode.None)
            RenderWorld.Current.KeptLines.Add((from, to, color, Time.Now + seconds));
    }

    public static void DrawOutline(ReadOnlySpan<Vector2> points)
    {
        for (var i = 0; i < points.Length; i++)
            DrawLine(points[i], points[(i + 1) % points.Length]);
    }

    public static void DrawWireBox(Vector2 center, Vector2 size)
    {
        var (min, max) = (center - size / 2f, center + size / 2f);
        DrawOutline([min, new Vector2(max.X, min.Y), max, new Vector2(min.X, max.Y)]);
    }

    public static void DrawWireCircle(Vector2 center, float radius)
    {
        Span<Vector2> points = stackalloc Vector2[CircleSegments];
        for (var i = 0; i < points.Length; i++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * i / points.Length);
            points[i] = center + new Vector2(cos, sin) * radius;
        }

        DrawOutline(points);
    }

    public static void DrawTexture(Rect area, Texture texture) =>
        _list?.AddQuad(texture, Matrix.Apply(area), new Rect(0f, 0f, texture.Width, texture.Height), Color);

    /// <summary>Stretches a sprite's picture over an area.</summary>
    public static void DrawSprite(Rect area, Sprite sprite) =>
        _list?.AddQuad(sprite.Texture, Matrix.Apply(area), sprite.Region, Color);

    /// <summary>Centres a text on a point, as large on the screen however much the camera sees.</summary>
    public static void DrawText(string text, Vector2 center, TextStyle style, float pixels)
    {
        if (_list is null)
            return;

        var size = pixels * 2f * _list.Camera.OrthographicSize / Screen.Height;
        var layout = new TextLayout();
        layout.Set(text, style);
        layout.Wrap(float.PositiveInfinity);
        var area = Rect.FromCenter(Matrix.Apply(center), new Vector2(layout.Width, layout.Height) * size);
        new TextPainter(layout, area, Alignment.Center, size, Color).Draw(_list);
    }

    /// <summary>Fills the mesh's triangles with the gizmo colour.</summary>
    public static void DrawMesh(Mesh mesh, Material? material = null)
    {
        if (_list is null)
            return;

        _list.Use(material);
        _list.AddMesh(null, [.. mesh.Vertices.Select(point => Corner(Matrix.Apply(point)))], mesh.Triangles);
        _list.Use(null);
    }

    internal static void DrawAll(DrawList list, GizmoMode mode)
    {
        list.Use(null);
        list.Transform = Affine2D.Identity;
        _list = list;
        try
        {
            DrawKeptLines();
            foreach (var component in Find.All<Component>())
            {
                (Color, Matrix) = (Color.White, Affine2D.Identity);
                component.OnDrawGizmos();
                if (mode == GizmoMode.AllSelected && !component.SceneObject.IsHiddenFromTools)
                    component.OnDrawGizmosSelected();
            }
        }
        finally
        {
            _list = null;
        }
    }

    private static void DrawKeptLines()
    {
        RenderWorld.Current.KeptLines.RemoveAll(line => line.Until < Time.Now);
        foreach (var line in RenderWorld.Current.KeptLines)
        {
            (Color, Matrix) = (line.Color, Affine2D.Identity);
            DrawLine(line.From, line.To);
        }
    }

    private static Vertex Corner(Vector2 position) => new(position, default, Color);
}
