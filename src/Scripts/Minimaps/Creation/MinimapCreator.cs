/*
 * Builds one object tree for a whole location from its room templates. CreateMinimap checks the
 * inputs, makes the root, and lets CreateMinimapTiles add an image and markers for each tile while
 * filling the four lists. ReRootTiles then sizes the root and centres the tiles, LiftMarkers moves
 * the markers off them, and the lists go to a MinimapUIController as arrays. The finished root is
 * handed to the callback, which can keep it by giving it a parent.
 */
using Engine.Rendering;
using Engine.UI;
using static MinimapPreconditions;

/// <summary>Lays out a location's minimap as dormant objects: an image for each tile, and the markers on it.</summary>
public sealed partial class MinimapCreator(
    MinimapTileSource? minimapTileSource,
    MinimapCreationSettings? creationSettings,
    MinimapCreationResources? creationResources,
    string locationName,
    RoomTemplate[]? roomTemplates)
{
    private readonly List<MinimapUIBaseLevelTileContainer> _tiles = [];
    private readonly List<MinimapUILegendsContainer> _legends = [];
    private readonly List<MinimapUIEnterPointButtonContainer> _enterPoints = [];
    private readonly List<MinimapUISecretPassageTileContainer> _secretPassages = [];

    /// <summary>
    /// Worked out anew on each read. The resources are not among the needs: without them the tiles
    /// get no material, and the arrow, enter buttons and quest indicators are left out.
    /// </summary>
    private List<string> Lacking => Lacks(
        (roomTemplates is null or [], "There isn't any roomTemplates in the scene. "),
        (minimapTileSource is null, NoTileSource),
        (creationSettings is null, "The minimap creation Setting is missing. "),
        (string.IsNullOrEmpty(locationName), NoLocationName));

    /// <summary>The rooms' files by name, to paint each tile with its room's ground; without them, only the shapes.</summary>
    public IReadOnlyDictionary<string, RoomFile>? RoomFiles { get; init; }

    /// <summary>
    /// Usable only once Lacking has been found empty, as CreateMinimap makes sure before it builds
    /// anything.
    /// </summary>
    private MinimapCreationSettings Settings => creationSettings!;

    private IEnumerable<UiRect> TileRects =>
        _tiles.SelectMany(room => room.BaseLevelTiles).Select(tile => tile.TileImageRect);

    public bool CanCreateMinimap() => Lacking.Count == 0;

    /// <param name="cleanUp">Destroys the minimap afterwards, unless the callback has given it a parent.</param>
    public void CreateMinimap(bool cleanUp, Action<SceneObject>? created)
    {
        if (Report(Lacking, "Mimimap creation failed!"))
            return;

        var root = CreateRect($"{locationName}_Minimap", null);
        root.SceneObject.AddComponent<UiGroup>(group => group.Interactable = group.BlocksPointer = false);
        foreach (var room in roomTemplates!)
            CreateMinimapTiles(room, root);
        // The markers must still be children of their tiles here, so that they move along when the
        // tiles are centred; lifting them first would leave them behind.
        ReRootTiles(root);
        LiftMarkers(root);
        root.SceneObject.AddComponent<MinimapUIController>()
            .SetConstantData(locationName, [.. _tiles], [.. _legends], [.. _enterPoints], [.. _secretPassages]);

        created?.Invoke(root.SceneObject);
        if (cleanUp && root.Transform.Parent is null)
            root.SceneObject.Destroy();
    }

    private static UiRect CreateRect(string name, UiRect? parent)
    {
        var created = SceneObject.CreateDormant(name);
        if (parent is not null)
            created.Transform.SetParent(parent.Transform, keepWorldPlacement: false);
        return created.AddComponent<UiRect>(rect => rect.Anchors = Anchors.Center);
    }

    private void CreateMinimapTiles(RoomTemplate room, UiRect root)
    {
        List<MinimapUIBaseLevelTile> tiles = [];
        List<MinimapUILegendsTile> legends = [];
        List<MinimapUIEnterPointButton> enterPoints = [];
        List<MinimapUISecretPassageTile> secretPassages = [];
        // Relies on GetTileNames giving the names in the order of RoomTiles: the name at index 3
        // is drawn for the tile at index 3.
        foreach (var (index, spriteName) in new MinimapTileName(room).GetTileNames().Index())
        {
            var tile = room.RoomTiles[index];
            var sprite = FindSprite(spriteName, room, tile);
            var rect = CreateTileRect($"{room.Name}_{index}__TileId_{tile.Id:D2}", tile, sprite, root);
            var image = rect.SceneObject.AddComponent<Image>();
            (image.Sprite, image.Material) = (sprite, creationResources?.MinimapMaterial);
            (image.TakesPointer, image.KeepsAspect) = (false, true);

            tiles.Add(new(tile.Id, image));
            if (CreateLegendObjects(tile, rect) is [_, ..] signs)
                legends.Add(new(tile.Id, signs));
            if (CreateEnterPointButton(tile, rect) is { } button)
                enterPoints.Add(new(tile.Id, button));
            if (GetDefaultSecretPassageSprite(room, tile) is { } opened)
                secretPassages.Add(new(tile.Id, image, opened));
            CreateQuestIndicator(tile, rect);
        }

        // Each room gets a tile entry, even an empty one, while the other lists name only rooms
        // that have something to show.
        _tiles.Add(new(room.Name, [.. tiles]));
        if (legends.Count > 0)
            _legends.Add(new(room.Name, [.. legends]));
        if (enterPoints.Count > 0)
            _enterPoints.Add(new(room.Name, [.. enterPoints]));
        if (secretPassages.Count > 0)
            _secretPassages.Add(new(room.Name, [.. secretPassages]));
    }

    private UiRect CreateTileRect(string name, RoomTile tile, Sprite sprite, UiRect root)
    {
        var pixels = sprite.Size * Settings.PixelPerUnit;
        // Neighbours stand closer than they are wide. With the default scale, a sprite 32 pixels
        // wide and an overlap of 1 step by 31, so cell 2 starts at 62.
        var step = pixels - new Vector2(Settings.TileOverlap.X, Settings.TileOverlap.Y);
        // Floor, not a cast, so that places just left of or below the origin fall in cell -1 and
        // not in 0.
        var cell = new Vector2(
            MathF.Floor(tile.Bounds.Min.X / Room.RoomWidthUnit), MathF.Floor(tile.Bounds.Min.Y / Room.RoomHeightUnit));

        var rect = CreateRect(name, root);
        // ReRootTiles takes the anchored position as the tile's lower left corner, which holds
        // only with this pivot.
        rect.Pivot = Vector2.Zero;
        rect.SizeOffset = pixels * Settings.OnScreenPixelSize;
        rect.AnchoredPosition = step * Settings.OnScreenPixelSize * cell;
        return rect;
    }

    private Sprite? GetDefaultSecretPassageSprite(RoomTemplate room, RoomTile tile)
    {
        // A tile has a secret passage when its name differs with and without the secret room
        // handling; the same name gives null.
        var opened = MinimapTileName.GetTileName(tile, processSecretRoom: false);
        return opened == MinimapTileName.GetTileName(tile) ? null : FindSprite(opened, room, tile);
    }

    private Sprite FindSprite(string name, RoomTemplate room, RoomTile tile) =>
        RoomFiles?.GetValueOrDefault(room.ReferenceScene ?? "") is { } file
            ? minimapTileSource!.PaintSprite(name, new MinimapGround(file, tile.UnitPosition))
            : minimapTileSource!.FindSprite(name);

    /// <summary>Fits the root around the tiles, with their middle at its own.</summary>
    private void ReRootTiles(UiRect root)
    {
        // DefaultIfEmpty supplies one empty rect when there are no tiles, as Aggregate without a
        // seed would throw.
        var union = TileRects.Select(tile => new Rect(tile.AnchoredPosition, tile.Size))
            .DefaultIfEmpty().Aggregate((all, tile) => all.Union(tile));
        root.SizeOffset = new Vector2(WidenIfOdd(union.Width), WidenIfOdd(union.Height));
        foreach (var tile in TileRects)
            tile.AnchoredPosition -= union.Center;
    }

    private float WidenIfOdd(float length) =>
        length / Settings.OnScreenPixelSize % 2f == 0f ? length : length + Settings.OnScreenPixelSize / 2f;
}
