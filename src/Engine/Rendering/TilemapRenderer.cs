/*
 * Turns the tilemap's cells into placed sprites and draws those in view. Bounds and Draw both call
 * Dress first, which rebuilds the cached pieces and their area only when the map's Version has
 * moved on. A change to a tile itself therefore stays unseen until a cell changes.
 */
namespace Engine.Rendering;

/// <summary>Shows the tiles of the tilemap on its object.</summary>
[Requires(typeof(Tilemap))]
public sealed class TilemapRenderer : Renderer
{
    private Tilemap? _map;
    private PlacedPiece[] _pieces = [];
    private Rect _area;
    /// <summary>
    /// Null until the first Dress, so that even a map at version 0 gets dressed.
    /// </summary>
    private int? _dressedVersion;

    [Authored] public Color Color { get; set; } = Color.White;

    public override Bounds Bounds
    {
        get
        {
            Dress();
            return BoundsOfLocal(_area);
        }
    }

    public override void Draw(DrawList list)
    {
        Dress();
        // The pieces are in the map's own space, so the view is brought there once instead of
        // transforming each piece.
        var visible = list.Transform.Inverse().Apply(list.VisibleArea);
        foreach (ref readonly var piece in _pieces.AsSpan())
        {
            if (piece.Reach.Overlaps(visible))
                list.AddSprite(piece.Sprite, piece.Area, Color);
        }
    }

    private void Dress()
    {
        _map ??= GetComponent<Tilemap>()!;
        if (_dressedVersion == _map.Version)
            return;

        var pieces = new List<TilePiece>();
        var cells = _map.CellBounds;
        for (var y = cells.Y; y < cells.YMax; y++)
        {
            for (var x = cells.X; x < cells.XMax; x++)
                _map.GetTile(new Vector2Int(x, y))?.Dress(_map, new Vector2Int(x, y), pieces);
        }

        // OrderBy is stable: within a pass, pieces keep the order of the loops, bottom row first
        // and left to right.
        _pieces = [.. pieces.OrderBy(piece => piece.Pass).Select(Place)];
        _area = Extent.Around([.. _pieces.SelectMany(piece => new[] { piece.Reach.Min, piece.Reach.Max })]);
        _dressedVersion = _map.Version;
    }

    private static PlacedPiece Place(TilePiece piece)
    {
        var frame = piece.Sprite.Frame;
        var (x, y) = (piece.Cell.X + 0.5f, piece.Cell.Y + 0.5f + frame.Y);
        // Mirroring turns about the cell's centre: in cell 2, a frame from -0.25 to 0.75 covers
        // 2.25 to 3.25, but mirrored 1.75 to 2.75.
        var reach = new Rect(piece.IsMirrored ? x - frame.Right : x + frame.X, y, frame.Width, frame.Height);
        var area = piece.IsMirrored ? new Rect(reach.Right, y, -frame.Width, frame.Height) : reach;
        return new PlacedPiece(piece.Sprite, area, reach);
    }

    /// <param name="Area">Where the frame is drawn; its width is negative when mirrored.</param>
    /// <param name="Reach">The same rectangle, the right way round.</param>
    private readonly record struct PlacedPiece(Sprite Sprite, Rect Area, Rect Reach);
}
