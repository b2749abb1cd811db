using System.Globalization;
using Orvex;

namespace DevTools.Playing.Probes;

/// <summary>
/// The tiles of a location's minimap that the player has not yet been in, each as its room, id and span in the
/// room's picture; none when every tile is visited. The minimap looks where the player is once a second.
/// </summary>
internal sealed class UnexploredProbe : LocationProbe
{
    private const string None = "none";

    public override string Usage => "unexplored LOCATION";

    protected override object? Read(LocationData location)
    {
        var visited = ServiceLocator.GetService<MinimapManager>(false)?.GetLocationVisitedAreaData(location.LocationName);
        var left = new List<string>();
        foreach (var room in location.RoomData)
        {
            var seen = visited?.GetRoomTileSaveData(room.SceneName)?.Id;
            foreach (var tile in room.LocalTileData)
            {
                if (seen?.Contains(tile.Id) != true)
                    left.Add(Describe(room.SceneName, tile));
            }
        }

        return left.Count == 0 ? None : string.Join(",", left);
    }

    private static string Describe(string room, RoomTileData tile) => string.Create(
        CultureInfo.InvariantCulture,
        $"{room}:{tile.Id}[{tile.Bounds.Min.X:0}-{tile.Bounds.Max.X:0}x{tile.Bounds.Min.Y:0}-{tile.Bounds.Max.Y:0}]");
}
