/*
 * Checks its inputs, then writes into the given map data one container for each room that is not
 * secret, pairing tile ids with sprites found by name; if anything is lacking it logs every lack
 * and leaves the map as it was.
 */
using static MinimapPreconditions;

/// <summary>Fills a found map with the tiles of every room that is no secret.</summary>
public sealed class MinimapOverridingsCreator(
    MinimapLocationOverrideData? targetData,
    MinimapTileSource? minimapTileSource,
    RoomTemplate[]? roomTemplates,
    string locationName)
{
    private List<string> Lacking => Lacks(
        (targetData is null, "TargetData is null. "),
        (roomTemplates is null or [], "RoomTemplate array is empty. "),
        (minimapTileSource is null, NoTileSource),
        (string.IsNullOrEmpty(locationName), NoLocationName));

    public bool CanCreateOverringData() => Lacking.Count == 0;

    public bool CreateOverringData()
    {
        if (Report(Lacking, "Mimimap Overrides creation failed!"))
            return false;

        targetData!.Init(locationName, [.. roomTemplates!.Where(room => !room.IsSecretRoom).Select(CreateContainer)]);
        return true;
    }

    /// <summary>
    /// Names and tiles are paired by position, and Zip stops at the shorter sequence. A room hidden
    /// in the minimap has no names, so its container is still made but holds no tiles.
    /// </summary>
    private MinimapUIOverrideTileContainer CreateContainer(RoomTemplate room) => new(room.Name,
    [
        .. room.RoomTiles.Zip(
            new MinimapTileName(room).GetTileNames(),
            (tile, name) => new MinimapUIOverrideTile(tile.Id, minimapTileSource!.FindSprite(name))),
    ]);
}
