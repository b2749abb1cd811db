using System.Runtime.InteropServices;

namespace Engine.Rendering;

/// <summary>
/// One frame's picture as batches of triangles, back to front. Shapes are placed and coloured by the state that is set
/// when they are added.
/// </summary>
public sealed class DrawList
{
    /// <summary>The value of a glyph's distance field on its outline.</summary>
    public const float GlyphEdge = 0.5f;

    /// <summary>
    /// From this many texels each way, leaving out a region's empty blocks is worth the extra triangles.
    /// </summary>
    private const float LargeRegion = 3 * InkMap.BlockSize;

    private readonly List<Rect> _inkedParts = [];
    private readonly List<ScreenVertex> _vertices = [];
    private readonly List<int> _indices = [];
    private readonly List<DrawBatch> _batches = [];
    private readonly Stack<Rect?> _outerClips = new();
    private int _batchCount;
    private DrawState _state;
    private Affine2D _view = Affine2D.Identity;
    private Affine2D _transform = Affine2D.Identity;
    private Affine2D _toScreen = Affine2D.Identity;
    private Shading _shading = Shading.None;
    private bool _isAdditive;

    /// <summary>Stands for the small off-screen picture in which the lights are summed.</summary>
    public static Texture LightMap { get; } = new("light map", 320, 180, () => new byte[320 * 180 * 4]);

    public Color Background { get; set; }

    /// <summary>The camera being drawn.</summary>
    public Camera Camera { get; private set; } = null!;

    /// <summary>The part of the world that the camera sees.</summary>
    public Rect VisibleArea { get; private set; }

    /// <summary>From the coordinates of the shapes being added to the world.</summary>
    public Affine2D Transform
    {
        get => _transform;
        set
        {
            _transform = value;
            _toScreen = _view * value;
        }
    }

    public BlendMode Blend
    {
        get => _isAdditive ? BlendMode.Additive : _state.Blend;
        set
        {
            _isAdditive = value == BlendMode.Additive;
            _state = _state with { Blend = _isAdditive ? BlendMode.Alpha : value };
        }
    }

    public ReadOnlySpan<ScreenVertex> Vertices => CollectionsMarshal.AsSpan(_vertices);
    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(_indices);
    public ReadOnlySpan<DrawBatch> Batches => CollectionsMarshal.AsSpan(_batches)[.._batchCount];

    internal bool IntoLightMap
    {
        set => _state = _state with { IntoLightMap = value };
    }

    private static ReadOnlySpan<int> QuadIndices => [0, 1, 2, 0, 2, 3];

    public void Clear()
    {
        _vertices.Clear();
        _indices.Clear();
        _outerClips.Clear();
        _batchCount = 0;
        _state = default;
        Background = Color.Black;
    }

    public void LookThrough(Camera camera)
    {
        Camera = camera;
        VisibleArea = camera.VisibleArea;
        _view = camera.ViewToWorld.Inverse();
        Transform = Affine2D.Identity;
        Use(null);
    }

    /// <summary>Takes blending, tint and flash from a material; without one, shapes look as they are.</summary>
    /// <param name="haze">The fog's colour at this depth, with its density as alpha.</param>
    public void Use(Material? material, Color haze = default)
    {
        _shading = material is null ? Shading.None : Shading.Of(material, haze);
        _state = _state with { Mist = material?.Shader == Shader.Mist ? material : null };
        Blend = material?.Blend ?? BlendMode.Alpha;
    }

    /// <summary>Confines drawing to a rectangle, within the present clip, until <see cref="PopClip"/>.</summary>
    public void PushClip(Rect area)
    {
        var clip = _toScreen.Apply(area);
        _outerClips.Push(_state.Clip);
        _state = _state with { Clip = _state.Clip?.Intersection(clip) ?? clip };
    }

    public void PopClip() => _state = _state with { Clip = _outerClips.Pop() };

    /// <summary>Adds a plain rectangle.</summary>
    public void AddQuad(Rect area, Color color) => AddRectangle(null, area, new Rect(0f, 0f, 1f, 1f), color, 0f, 0f);

    /// <summary>Adds a rectangle showing a region of a texture, given in texels from its top left.</summary>
    public void AddQuad(Texture texture, Rect area, Rect region, Color color) =>
        AddRectangle(texture, area, region, color, 0f, 0f);

    /// <summary>Adds a four-cornered shape; the corners go round it in either direction.</summary>
    public void AddQuad(Texture? texture, in Vertex a, in Vertex b, in Vertex c, in Vertex d) =>
        AddMesh(texture, [a, b, c, d], QuadIndices);

    /// <summary>Adds a shape stored as a distance field in the texture's alpha, crisp at any size.</summary>
    /// <param name="edge">Lower than <see cref="GlyphEdge"/> fattens the shape, as for an outline.</param>
    /// <param name="softness">Blurs the outline by so much of the field's range, as for a shadow.</param>
    public void AddGlyph(
        Texture texture, Rect area, Rect region, Color color, float edge = GlyphEdge, float softness = 0f) =>
        AddRectangle(texture, area, region, color, edge, softness);

    public void AddMesh(Texture? texture, ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> triangles)
    {
        var batch = BatchFor(texture, vertices, out var slot);
        Append(batch, vertices, triangles, new ScreenVertex { Slot = slot });
    }

    internal void PopAllClips()
    {
        while (_outerClips.Count > 0)
            PopClip();
    }

    private void AddRectangle(Texture? texture, Rect area, Rect region, Color color, float edge, float softness)
    {
        var size = texture is null ? Vector2.One : new Vector2(texture.Width, texture.Height);
        Span<Vertex> corners = stackalloc Vertex[4];
        FillCorners(corners, region);
        var batch = BatchFor(texture, corners, out var slot);
        batch.HasGlyphs |= edge > 0f;
        var source = new ScreenVertex { Slot = slot, Edge = edge, Softness = softness };
        if (texture?.Ink is not { } ink || region.Width < LargeRegion || region.Height < LargeRegion)
        {
            Append(batch, corners, QuadIndices, source);
            return;
        }

        ink.FindInk(region, _inkedParts);
        foreach (var part in _inkedParts)
        {
            FillCorners(corners, part);
            Append(batch, corners, QuadIndices, source);
        }

        void FillCorners(Span<Vertex> quad, Rect part)
        {
            (quad[0], quad[1]) = (Corner(part.Left, part.Top), Corner(part.Right, part.Top));
            (quad[2], quad[3]) = (Corner(part.Right, part.Bottom), Corner(part.Left, part.Bottom));
        }

        Vertex Corner(float column, float row)
        {
            var across = Scalar.InverseLerp(region.Left, region.Right, column);
            var up = Scalar.InverseLerp(region.Top, region.Bottom, row);
            var position = new Vector2(area.X + area.Width * across, area.Y + area.Height * up);
            return new Vertex(position, new Vector2(column / size.X, row / size.Y), color);
        }
    }

    private void Append(DrawBatch batch, ReadOnlySpan<Vertex> corners, ReadOnlySpan<int> triangles, ScreenVertex vertex)
    {
        batch.IndexCount += triangles.Length;
        foreach (var index in triangles)
            _indices.Add(_vertices.Count + index);

        foreach (ref readonly var corner in corners)
        {
            (vertex.Position, vertex.Uv) = (_toScreen.Apply(corner.Position), corner.Uv);
            _shading.Apply(corner.Color, _isAdditive, ref vertex);
            _vertices.Add(vertex);
        }
    }

    private float Coverage(ReadOnlySpan<Vertex> corners)
    {
        var (min, max) = (Vector2.One * float.MaxValue, Vector2.One * float.MinValue);
        foreach (ref readonly var corner in corners)
        {
            var point = _toScreen.Apply(corner.Position);
            (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
        }

        var share = Rect.FromCorners(min, max).Intersection(Camera.WholeView).Size / 2f;
        return share.X * share.Y;
    }

    private DrawBatch BatchFor(Texture? texture, ReadOnlySpan<Vertex> corners, out int slot)
    {
        var coverage = Coverage(corners);
        if (_batchCount > 0 && _batches[_batchCount - 1] is var open && open.State == _state
            && open.TryAccept(texture, coverage, out slot))
            return open;

        if (_batchCount == _batches.Count)
            _batches.Add(new DrawBatch());
        var batch = _batches[_batchCount++];
        batch.Reset(_state, _indices.Count);
        batch.TryAccept(texture, coverage, out slot);
        return batch;
    }
}
