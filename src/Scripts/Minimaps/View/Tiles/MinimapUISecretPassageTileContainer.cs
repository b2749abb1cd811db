/// <summary>The tiles of a room that lead into secret rooms.</summary>
public sealed class MinimapUISecretPassageTileContainer(string roomName, MinimapUISecretPassageTile[] tiles)
    : MinimapUITileContainer(roomName)
{
    [Authored] public MinimapUISecretPassageTile[] SecretPassages { get; private set; } = tiles;

    public MinimapUISecretPassageTile? GetUITileData(int tileId) => SecretPassages.GetUITile(tileId);
}
