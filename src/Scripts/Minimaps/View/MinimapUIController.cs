using Engine.UI;

/// <summary>The minimap of one location. Its tiles stay hidden until they are visited or a map is found.</summary>
[Requires(typeof(UiGroup))]
public sealed class MinimapUIController : Behaviour
{
    [Authored] private MinimapUIBaseLevelTileContainer[] baseLevelTileContainer = [];
    [Authored] private MinimapUILegendsContainer[] legendsContainers = [];
    [Authored] private MinimapUIEnterPointButtonContainer[] enterPointButtonContainers = [];
    [Authored] private MinimapUISecretPassageTileContainer[] secretPassageTileContainers = [];

    private Vector2 initialPosition;
    private Vector2 initialScale = Vector2.One;

    [Authored] public string UIDataLocationName { get; private set; } = "";

    public UiRect PanelRectTransform => field ??= RequireComponent<UiRect>();

    private IEnumerable<MinimapUIBaseLevelTile> Tiles => baseLevelTileContainer.SelectMany(room => room.BaseLevelTiles);

    public void SetConstantData(
        string locationName,
        MinimapUIBaseLevelTileContainer[] tiles,
        MinimapUILegendsContainer[] legends,
        MinimapUIEnterPointButtonContainer[] enterPoints,
        MinimapUISecretPassageTileContainer[] secretPassages)
    {
        (UIDataLocationName, baseLevelTileContainer, legendsContainers) = (locationName, tiles, legends);
        (enterPointButtonContainers, secretPassageTileContainers) = (enterPoints, secretPassages);
    }

    public void DisplayMinimap(bool display) => UIUtility.SetCanvasGroupActive(GetComponent<UiGroup>(), display);

    /// <summary>Reveals a visited tile, with all that stands on it.</summary>
    public void UpdateMinimap(string roomName, int tileId)
    {
        FindTile(roomName, tileId)?.DisplayTile(true);
        legendsContainers.GetUITileContainer(roomName)?.GetUITileData(tileId)?.DisplayLegends(true);
        enterPointButtonContainers.GetUITileContainer(roomName)?.GetUITileData(tileId)?.DisplayEnterPoint(true);
    }

    public void UnlockSecretPassage(string roomName, int tileId) =>
        secretPassageTileContainers.GetUITileContainer(roomName)?.GetUITileData(tileId)?.UnlockSecretPassageImage();

    public void DisplayTileOverrides(MinimapLocationOverrideData? map)
    {
        foreach (var room in map?.OverrideTileContainers ?? [])
        {
            foreach (var tile in room.OverrideTiles)
                FindTile(room.RoomName, tile.TileId)?.DisplayTile(tile.TileSprite);
        }
    }

    public void ResetPanelTransform()
    {
        PanelRectTransform.AnchoredPosition = initialPosition;
        Transform.LocalScale = new Vector3(initialScale.X, initialScale.Y, 1f);
    }

    public UiRect? GetBaseLevelTileTransform(string roomName, int tileId) =>
        FindTile(roomName, tileId)?.GetMainTileRectTransform();

    /// <summary>Where a marker on the tile belongs, if the minimap has the tile.</summary>
    public Vector2? FindTileCenter(string roomName, int tileId) =>
        GetBaseLevelTileTransform(roomName, tileId) is { } tile ? tile.AnchoredPosition + tile.Size / 2f : null;

    /// <summary>
    /// Where a marker of the player or of their last death belongs: the tile's middle, or its lower edge where signs
    /// stand in the middle, so that the marker hides none of them. Quests hang from the upper edge.
    /// </summary>
    public Vector2? FindMarkerPlace(string roomName, int tileId)
    {
        if (GetBaseLevelTileTransform(roomName, tileId) is not { } tile || FindTileCenter(roomName, tileId) is not { } center)
            return null;

        return HasSignsInside(roomName, tileId, tile) ? center + Vector2.Down * (tile.Size.Y / 2f) : center;
    }

    public Vector2 CalculateActiveTilesCenterPoint() => CalculateActiveTilesBounds().Center;

    /// <summary>The box around the tiles that are shown, in the panel's units before its scale.</summary>
    public Rect CalculateActiveTilesBounds() => Tiles.Where(tile => tile.TileImage.Enabled)
        .Select(tile => new Rect(tile.TileImageRect.AnchoredPosition, tile.TileImageRect.Size))
        .DefaultIfEmpty().Aggregate((all, tile) => all.Union(tile));

    protected override void OnCreate()
    {
        foreach (var tile in Tiles)
            tile.DisplayTile(false);
        foreach (var tile in legendsContainers.SelectMany(room => room.LegendsTiles))
            tile.DisplayLegends(false);
        foreach (var tile in enterPointButtonContainers.SelectMany(room => room.EnterPointButtons))
            tile.DisplayEnterPoint(false);

        (initialPosition, initialScale) = (PanelRectTransform.AnchoredPosition, Transform.LocalScale.XY);
        DisplayMinimap(false);
    }

    protected override void OnStart()
    {
        if (ServiceLocator.GetService<MinimapManager>(false) is not { } manager)
            return;

        foreach (var room in manager.GetLocationVisitedAreaData(UIDataLocationName)?.RoomTileSaveData ?? [])
            room.Id.ForEach(tileId => UpdateMinimap(room.RoomName, tileId));
        foreach (var passage in manager.SecretPassages.Where(passage => passage.LocationName == UIDataLocationName))
            UnlockSecretPassage(passage.RoomName, passage.TileId);
        DisplayTileOverrides(manager.GetLocationOverrideData(UIDataLocationName));
    }

    /// <remarks>A world-map arrow belongs to the tile too, but stands outside its wall.</remarks>
    private bool HasSignsInside(string roomName, int tileId, UiRect tile)
    {
        var area = tile.WorldArea;
        foreach (var sign in legendsContainers.GetUITileContainer(roomName)?.GetUITileData(tileId)?.Legends ?? [])
        {
            if (sign.Exists() && area.Contains(sign.WorldCenter))
                return true;
        }

        return false;
    }

    private MinimapUIBaseLevelTile? FindTile(string roomName, int tileId) =>
        baseLevelTileContainer.GetUITileContainer(roomName)?.GetUITileData(tileId);
}
