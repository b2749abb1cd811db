/// <summary>The tiles of a room that have signs.</summary>
public sealed class MinimapUILegendsContainer(string roomName, MinimapUILegendsTile[] tiles)
    : MinimapUITileContainer(roomName)
{
    [Authored] public MinimapUILegendsTile[] LegendsTiles { get; private set; } = tiles;

    public MinimapUILegendsTile? GetUITileData(int tileId) => LegendsTiles.GetUITile(tileId);
}
