using Engine.Rendering;

/// <summary>The sprites of minimap tiles. There are hundreds of shapes, so each is painted when first needed.</summary>
public sealed class MinimapTileSource : DataAsset
{
    private readonly Dictionary<string, Sprite> allSprites = [];

    [Authored] private Color _floor;
    [Authored] private Color _floorByWall;
    [Authored] private Color _wall;
    [Authored] private Color _ground;
    [Authored] private Color _groundRim;
    [Authored] private Color _water;

    private MinimapTileColors Colors => new(_floor, _floorByWall, _wall, _ground, _groundRim, _water);

    /// <param name="name">As <see cref="MinimapTileName"/> gives it.</param>
    public Sprite FindSprite(string name)
    {
        if (!allSprites.TryGetValue(name, out var sprite))
            allSprites[name] = sprite = new MinimapTilePainter(name, Colors).Paint();
        return sprite;
    }

    /// <summary>A tile of that shape with a room's own ground in it. Its pixels are painted once it is first drawn.</summary>
    public Sprite PaintSprite(string name, MinimapGround ground) => new MinimapTilePainter(name, Colors, ground).Paint();
}
