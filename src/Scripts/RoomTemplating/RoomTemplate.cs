/*
 * Keeps a room on the unit grid and gives its tiles ids and neighbours. UpdateRoomTemplate is the
 * centre of it: it snaps the template, collects the tiles, builds the grid around them, numbers
 * them by cell and then has the outline redrawn. It runs on start, after a child is removed, and
 * when the location or one of the tiles asks for it. Grid and tile positions are compared in the
 * template's local space.
 */
using static RoomTemplatingUtilities;

/// <summary>Stands for one room in a location's layout, and numbers the tiles below it.</summary>
public sealed class RoomTemplate : Behaviour, ITemplateComponent
{
    private const string unReferencedSceneName = "_TempScene";

    /// <summary>
    /// The child count of the previous frame. It starts at zero, so the first frame never looks
    /// like a deletion.
    /// </summary>
    private int _lastChildCount;

    public enum IdDisplaySoure
    {
        None,
        RoomTilesOnly,
        FullGrid,
    }

    /// <summary>The name of the room's scene.</summary>
    [Authored] public string? ReferenceScene { get; private set; }

    [Authored] public Vector2Int UnitPosition { get; private set; }

    [Authored] public bool IsSecretRoom { get; private set; }

    [Authored] public bool IsHiddenInMinimap { get; private set; }

    public List<RoomTemplateGrid> RoomGrid { get; private set; } = [];

    public Vector2Int RoomSize { get; private set; }

    /// <summary>In the order of their ids.</summary>
    public RoomTile[] RoomTiles { get; private set; } = [];

    public Vector3 MinTilePosition { get; private set; }

    /// <summary>
    /// Taken on each axis separately from the tiles' lower left corners, so it is neither the
    /// room's upper right edge nor necessarily the place of a tile.
    /// </summary>
    public Vector3 MaxTilePosition { get; private set; }

    public Vector3 CenterPoint => Transform.Position + (MinTilePosition + MaxTilePosition).XY / 2f;

    /// <summary>The other templates that stand for the same scene.</summary>
    public List<RoomTemplate> DuplicatedRoomTemplates { get; private set; } = [];

    /// <summary>
    /// Two null references are equal, so templates without a scene are twins here;
    /// CheckDuplicatedReferenceScene leaves them out.
    /// </summary>
    private IEnumerable<RoomTemplate> Twins => Transform.Root.GetComponentsInChildren<RoomTemplate>()
        .Where(other => other != this && other.ReferenceScene == ReferenceScene);

    public bool IsRoomTemplateReferenceUnique() => !Twins.Any();

    public void CheckDuplicatedReferenceScene() => DuplicatedRoomTemplates = ReferenceScene is null ? [] : [.. Twins];

    public bool IsRoomTileIdUnique(RoomTile tile) => !RoomTiles.Any(other => other != tile && other.Id == tile.Id);

    public void UpdateObjectName() => SceneObject.Name = ReferenceScene ?? unReferencedSceneName;

    public void UpdateUnitPositon() => UnitPosition = GetRoomUnitPosition(Transform);

    public void ResetComponent()
    {
        UpdateUnitPositon();
        GetComponent<RoomTemplateRendering>()?.DrawOutline();
    }

    /// <summary>
    /// The order matters: the grid is measured from the tiles just collected, the ids come from
    /// that grid, and the outline reads the resulting RoomTiles.
    /// </summary>
    public void UpdateRoomTemplate()
    {
        SnapToRoomUnit(Transform);
        RoomTiles = GetComponentsInChildren<RoomTile>();
        RoomGrid = CreateGrid(RoomTiles);
        UpdateRoomTiles(RoomTiles, RoomGrid);
        ResetComponent();
    }

    /// <summary>The cells run row by row from the lower left.</summary>
    public List<RoomTemplateGrid> CreateGrid(RoomTile[] tiles)
    {
        // With no tiles, RoomSize and the two corner positions keep their earlier values.
        if (tiles.Length == 0)
            return [];

        var positions = Array.ConvertAll(tiles, tile => tile.Transform.LocalPosition.XY);
        (MinTilePosition, MaxTilePosition) = (positions.Aggregate(Vector2.Min), positions.Aggregate(Vector2.Max));
        // Both ends are lower left corners, hence the added one. Tiles in cells (0, 0), (1, 0) and
        // (1, 1) span (1, 1), which gives a RoomSize of (2, 2) and ids 0 to 3; id 2 is cell (0,
        // 1), which no tile covers.
        var span = (MaxTilePosition - MinTilePosition).XY / UnitSize.XY;
        var (width, height) = RoomSize = new Vector2Int((int)span.X + 1, (int)span.Y + 1);
        return [.. Enumerable.Range(0, width * height).Select(id =>
            new RoomTemplateGrid(id, MinTilePosition + GetUnitCorner(new Vector2Int(id % width, id / width))))];
    }

    public void UpdateRoomTiles(RoomTile[] tiles, List<RoomTemplateGrid> grid)
    {
        // A tile that matches no cell gets NoCell, and two tiles on one cell get the same id.
        foreach (var tile in tiles)
            tile.Id = grid.Find(cell => cell.Position == tile.Transform.LocalPosition)?.Id ?? RoomTile.NoCell;

        // Neighbours are looked up by id in RoomTiles, so all ids must be set and this array
        // replaced before the loop below. Tiles with NoCell sort first.
        RoomTiles = [.. tiles.OrderBy(tile => tile.Id)];
        foreach (var (index, tile) in RoomTiles.Index())
        {
            tile.SceneObject.Name = $"{Name}_{tile.Id:D2}";
            tile.Transform.SiblingIndex = index;
            SetRoomTileNeighbours(tile);
        }
    }

    /// <summary>Puts the pivot at the lower left corner of the grid.</summary>
    public void UpdatePivotPoint()
    {
        if (RoomGrid is [var first, ..])
            MovePivot(first.Position);
    }

    /// <summary>Moves the template to a point of its own space, while its tiles stay where they are.</summary>
    public void MovePivot(Vector3 desiredPosition)
    {
        // The target is snapped in the parent's space, and the tiles are moved back by the same
        // shift. With the template at 2 units and the point at 1, the shift is 1: the template
        // goes to 3 and a tile at 1 goes to 0.
        var shift = SnapToRoomUnit(desiredPosition + Transform.LocalPosition) - Transform.LocalPosition;
        Transform.LocalPosition += shift;
        foreach (var tile in RoomTiles)
        {
            tile.Transform.LocalPosition -= shift;
            tile.ResetComponent();
        }

        // The grid still holds positions from before the shift, so it has to be rebuilt.
        UpdateRoomTemplate();
    }

    protected override void OnCreate() => RoomTiles = GetComponentsInChildren<RoomTile>();

    protected override void OnStart()
    {
        UpdateObjectName();
        UpdateRoomTemplate();
    }

    protected override void OnFrame()
    {
        // Any lost child counts, not only a tile, while added children start no update here. The
        // grid must be rebuilt before the pivot moves, or the pivot would follow the removed tile.
        var wasTileDeleted = Transform.ChildCount < _lastChildCount;
        if (wasTileDeleted)
        {
            UpdateRoomTemplate();
            UpdatePivotPoint();
        }

        _lastChildCount = Transform.ChildCount;
        CheckDuplicatedReferenceScene();
    }

    /// <summary>
    /// Each slot keeps an entry, even outside the grid, because callers address neighbours by
    /// index. In a RoomSize of (3, 2), id 4 is cell (1, 1): its right neighbour is 1 * 3 + 2 = 5,
    /// and the one above is NoCell. Without the range check, a step past the right edge would wrap
    /// into the next row. A cell inside the grid with no tile has an id but a null tile.
    /// </summary>
    private void SetRoomTileNeighbours(RoomTile tile) => tile.Neighbours = [.. RoomTile.NeighbourSteps.Select(step =>
    {
        var (x, y) = new Vector2Int(tile.Id % RoomSize.X, tile.Id / RoomSize.X) + step;
        if (tile.Id == RoomTile.NoCell || x < 0 || x >= RoomSize.X || y < 0 || y >= RoomSize.Y)
            return new RoomTileNeighbour(RoomTile.NoCell, null);

        var id = y * RoomSize.X + x;
        return new RoomTileNeighbour(id, Array.Find(RoomTiles, other => other.Id == id));
    })];
}
