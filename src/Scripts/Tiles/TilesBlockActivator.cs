/*
 * Works out a block of cells and two tile arrays on creation, one filled and one of nulls, which
 * ActivateTiles then writes to the map.
 */
using Engine.Rendering;

/// <summary>Fills or clears a block of a tilemap, from the cell in which its object stands.</summary>
public sealed class TilesBlockActivator : Behaviour
{
    [Authored] private Tilemap? _tilemap;
    [Authored] private Tile? _tileSource;
    [Authored] private Vector2Int _size = Vector2Int.One;
    [Authored] private Vector2Int _offset;

    private CellRect _bounds;
    private Tile?[] _tiles = [];
    private Tile?[] _emptyTiles = [];

    public void ActivateTiles(bool isActive) => _tilemap.OrNull()?.SetTiles(_bounds, isActive ? _tiles : _emptyTiles);

    protected override void OnValidate() => _size = new Vector2Int(Math.Max(_size.X, 1), Math.Max(_size.Y, 1));

    protected override void OnCreate()
    {
        // Cells count from the map's corner: an object at (7.5, 3.2) with offset (1, 0) and a map
        // at (2, 0) starts at cell (6, 3).
        var mapCorner = Vector2Int.Floor(_tilemap?.Transform.Position ?? Vector3.Zero);
        var (x, y) = Vector2Int.Floor(Transform.Position) + _offset - mapCorner;
        _bounds = new CellRect(x, y, _size.X, _size.Y);
        _emptyTiles = new Tile?[_size.X * _size.Y];
        _tiles = [.. Enumerable.Repeat(_tileSource, _emptyTiles.Length)];
    }
}
