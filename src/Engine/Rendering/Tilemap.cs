namespace Engine.Rendering;

/// <summary>A grid of tiles. Cell (x, y) covers the unit square from (x, y) in the object's own space.</summary>
public sealed class Tilemap : Component
{
    private Dictionary<Vector2Int, Tile>? _tiles;
    private CellRect _cellBounds;
    private (string Of, uint Hash)? _seed;

    /// <summary>Raised after each call that changed any cell.</summary>
    public event Action? Changed;

    /// <summary>
    /// The tiles to begin with, as lines of characters. The last line begins at <see cref="Origin"/>.
    /// </summary>
    [Authored] public string Rows { get; set; } = "";

    /// <summary>The tile for each character of <see cref="Rows"/>; other characters leave their cell empty.</summary>
    [Authored] public Dictionary<string, Tile> Legend { get; set; } = [];

    [Authored] public Vector2Int Origin { get; set; }

    /// <summary>
    /// Rule tiles take the outermost cells to go on for ever, so that a room's ground shows no outer edge.
    /// </summary>
    [Authored] public bool ContinuesOutward { get; set; }

    /// <summary>Goes up with every change.</summary>
    public int Version { get; private set; }

    /// <summary>
    /// What the dice that dress the map and scatter its props are mixed with, so that two rooms with the same shapes
    /// in the same cells still look different. It comes from the name of the map's scene: the same on every visit.
    /// </summary>
    public uint Seed
    {
        get
        {
            var name = SceneObject.Scene.Name;
            if (_seed is not { } seed || seed.Of != name)
                _seed = seed = (name, NameHash(name));
            return seed.Hash;
        }
    }

    /// <summary>The block around the authored picture and every cell that has held a tile.</summary>
    public CellRect CellBounds
    {
        get
        {
            _ = Tiles;
            return _cellBounds;
        }
    }

    // Colliders ask for the tiles before any component has been created.
    private Dictionary<Vector2Int, Tile> Tiles => _tiles ??= ReadRows();

    public Tile? GetTile(Vector2Int cell) => Tiles.GetValueOrDefault(cell);

    public bool HasTile(Vector2Int cell) => Tiles.ContainsKey(cell);

    public void SetTile(Vector2Int cell, Tile? tile) => SetTiles(new CellRect(cell.X, cell.Y, 1, 1), [tile]);

    /// <summary>Sets a block of cells, row by row from the bottom.</summary>
    public void SetTiles(CellRect block, ReadOnlySpan<Tile?> tiles)
    {
        ArgumentOutOfRangeException.ThrowIfNotEqual(tiles.Length, block.Width * block.Height);
        var hasChanged = false;
        for (var i = 0; i < tiles.Length; i++)
            hasChanged |= Put(new Vector2Int(block.X + i % block.Width, block.Y + i / block.Width), tiles[i]);
        if (!hasChanged)
            return;

        Version++;
        Changed?.Invoke();
    }

    internal Tile? GetNeighbor(Vector2Int cell)
    {
        if (!ContinuesOutward)
            return GetTile(cell);
        var bounds = CellBounds;
        return GetTile(new Vector2Int(
            Math.Clamp(cell.X, bounds.X, bounds.XMax - 1), Math.Clamp(cell.Y, bounds.Y, bounds.YMax - 1)));
    }

    private bool Put(Vector2Int cell, Tile? tile)
    {
        if (tile is null)
            return Tiles.Remove(cell);
        if (GetTile(cell) == tile)
            return false;

        Tiles[cell] = tile;
        _cellBounds = _cellBounds.Including(cell);
        return true;
    }

    /// <remarks>Every visit to a room reads its maps anew, so this reads them in place, without a string a row.</remarks>
    private Dictionary<Vector2Int, Tile> ReadRows()
    {
        var rows = Rows.AsSpan().TrimEnd('\n');
        var (width, height, count) = (0, 0, 0);
        foreach (var row in rows.Split('\n'))
        {
            width = Math.Max(width, row.End.Value - row.Start.Value);
            height++;
            foreach (var character in rows[row])
                count += FindTile(character) is null ? 0 : 1;
        }

        _cellBounds = new CellRect(Origin.X, Origin.Y, width, height);
        var tiles = new Dictionary<Vector2Int, Tile>(count);
        var y = Origin.Y + height;
        foreach (var row in rows.Split('\n'))
        {
            y--;
            var x = Origin.X;
            foreach (var character in rows[row])
            {
                if (FindTile(character) is { } tile)
                    tiles[new Vector2Int(x, y)] = tile;
                x++;
            }
        }

        return tiles;
    }

    private Tile? FindTile(char character)
    {
        ReadOnlySpan<char> key = new(in character);
        if (Legend.TryGetAlternateLookup<ReadOnlySpan<char>>(out var byCharacters))
            return byCharacters.TryGetValue(key, out var tile) ? tile : null;
        return Legend.GetValueOrDefault(key.ToString());
    }

    private static uint NameHash(string name)
    {
        var hash = 2166136261u;
        foreach (var c in name)
            hash = (hash ^ c) * 16777619u;
        return hash;
    }
}
