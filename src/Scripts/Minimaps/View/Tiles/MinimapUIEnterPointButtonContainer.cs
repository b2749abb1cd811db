/// <summary>The tiles of a room that can be travelled to.</summary>
public sealed class MinimapUIEnterPointButtonContainer(string roomName, MinimapUIEnterPointButton[] tiles)
    : MinimapUITileContainer(roomName)
{
    [Authored] public MinimapUIEnterPointButton[] EnterPointButtons { get; private set; } = tiles;

    public MinimapUIEnterPointButton? GetUITileData(int tileId) => EnterPointButtons.GetUITile(tileId);
}
