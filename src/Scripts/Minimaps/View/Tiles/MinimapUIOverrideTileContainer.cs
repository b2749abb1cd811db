/// <summary>One room of a found map.</summary>
public sealed class MinimapUIOverrideTileContainer(string roomName, MinimapUIOverrideTile[] overrideTiles)
    : MinimapUITileContainer(roomName)
{
    public MinimapUIOverrideTile[] OverrideTiles => overrideTiles;
}
