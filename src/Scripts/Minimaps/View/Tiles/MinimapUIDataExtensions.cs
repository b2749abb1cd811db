/// <summary>Looks up rooms and tiles. The player's marker does so all through play, hence the plain loops.</summary>
public static class MinimapUIDataExtensions
{
    public static T? GetUITile<T>(this T[] tiles, int tileId)
        where T : MinimapUITile
    {
        foreach (var tile in tiles)
        {
            if (tile.TileId == tileId)
                return tile;
        }

        return null;
    }

    public static T? GetUITileContainer<T>(this T[] containers, string roomName)
        where T : MinimapUITileContainer
    {
        foreach (var container in containers)
        {
            if (container.RoomName == roomName)
                return container;
        }

        return null;
    }
}
