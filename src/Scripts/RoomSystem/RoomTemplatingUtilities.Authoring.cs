using Engine.Rendering;
using Orvex.EditorUtilities;

// What the authoring view draws with.
public static partial class RoomTemplatingUtilities
{
    private const float IconShareOfTile = 0.6f;

    public static List<Vector2> GetRoomOutlinePoints(RoomTile[] tiles) => GetRoomOutlinePoints(BoxesOf(tiles));

    public static List<RoomTileEdge> CreateRoomOutlineEdges(RoomTile[] tiles) => CreateRoomOutlineEdges(BoxesOf(tiles));

    /// <summary>A band along the outline of the tiles.</summary>
    public static Mesh CreateRoomOutLineMesh(RoomTile[] tiles, float thickness)
    {
        var (outline, half) = (GetRoomOutlinePoints(tiles), Vector2.One * thickness / 2f);
        return CreateRoomOutLineMesh(OffsetOutlinePoints(outline, half), OffsetOutlinePoints(outline, -half));
    }

    public static Mesh CreateRoomOutLineMesh(Vector2[] outer, Vector2[] inner)
    {
        Vector2[] vertices = [.. inner.Zip(outer).SelectMany(pair => new[] { pair.First, pair.Second })];
        var triangles = Enumerable.Range(0, vertices.Length)
            .SelectMany(i => i % 2 == 0 ? new[] { i, i + 1, i + 2 } : [i, i + 2, i + 1]);
        return new Mesh(vertices, [.. triangles.Select(index => index % vertices.Length)]);
    }

    /// <summary>
    /// The place of an icon in the middle of a tile. It begins at its top, so its height is negative.
    /// </summary>
    public static Rect CreateCenteredGizmoRect(RoomTile tile, Texture? texture, Vector2 offset)
    {
        var height = IconShareOfTile * tile.Bounds.Size.Y;
        var width = texture is null ? height : height * texture.Width / texture.Height;
        var center = offset + tile.CenterPoint.XY;
        return new Rect(center.X - width / 2f, center.Y + height / 2f, width, -height);
    }

    /// <param name="drawSelectionBox">Adds an unseen box by which a tool can pick the icon.</param>
    public static void DrawGUITextureGizmo(RoomTile? tile, Texture? texture, Vector2 offset, bool drawSelectionBox)
    {
        if (tile is null || texture is null)
            return;

        var area = CreateCenteredGizmoRect(tile, texture, offset);
        Gizmos.DrawTexture(area, texture);
        if (drawSelectionBox)
            Gizmos2D.DrawSolidRectangle(area.Center, area.Size, Color.Clear);
    }

    private static Bounds[] BoxesOf(RoomTile[] tiles) =>
    [
        .. tiles.Where(tile => (tiles.Length == 1 || tile.HasAnyMainAxisConnection()) && tile.IsTileIdUnique())
            .Select(tile => tile.Bounds),
    ];
}
