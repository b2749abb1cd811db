using Engine.Rendering;

/// <summary>The sprites of minimap tiles. There are hundreds of shapes, so each is painted when first needed.</summary>
public sealed class MinimapTileSource : DataAsset
{
    private readonly Dictionary<string, Sprite> allSprites = [];

    [Authored] private Color _floor;
    [Authored] private Color _floorByWall;
    [Authored] private Color _wall;

    /// <param name="name">As <see cref="MinimapTileName"/> gives it.</param>
    public Sprite FindSprite(string name)
    {
        if (!allSprites.TryGetValue(name, out var sprite))
            allSprites[name] = sprite = new MinimapTilePainter(name, _floor, _floorByWall, _wall).Paint();
        return sprite;
    }
}
