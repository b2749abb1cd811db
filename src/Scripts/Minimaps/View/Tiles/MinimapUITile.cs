/// <summary>Something that a minimap holds for one tile of a room.</summary>
public abstract class MinimapUITile(int tileId)
{
    [Authored] public int TileId { get; private set; } = tileId;
}
