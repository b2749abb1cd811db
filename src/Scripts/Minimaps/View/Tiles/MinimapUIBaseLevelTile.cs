using Engine.Rendering;
using Engine.UI;

/// <summary>The picture of a tile: hidden, known from a found map, or visited.</summary>
public sealed class MinimapUIBaseLevelTile(int tileId, Image image) : MinimapUITile(tileId)
{
    [Authored] private Sprite? defaultBaseSprite = image.Sprite;
    [Authored] private bool isTileActive = true;

    [Authored] public Image TileImage { get; private set; } = image;

    public UiRect TileImageRect => TileImage.UiRect;

    public UiRect GetMainTileRectTransform() => TileImageRect;

    public void DisplayTile(bool display) =>
        (isTileActive, TileImage.Sprite, TileImage.Enabled) = (display, defaultBaseSprite, display);

    /// <summary>A visited tile keeps its own sprite.</summary>
    public void DisplayTile(Sprite sprite)
    {
        if (!isTileActive)
            (TileImage.Sprite, TileImage.Enabled) = (sprite, true);
    }
}
