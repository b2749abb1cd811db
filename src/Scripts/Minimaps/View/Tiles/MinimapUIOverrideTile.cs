using Engine.Rendering;

/// <summary>How a found map shows a tile.</summary>
public sealed class MinimapUIOverrideTile(int tileId, Sprite overrideSprite) : MinimapUITile(tileId)
{
    public Sprite TileSprite => overrideSprite;
}
