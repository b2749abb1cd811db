using Engine.Rendering;
using Engine.UI;

/// <summary>How a tile looks once its way into a secret room has been found.</summary>
public sealed class MinimapUISecretPassageTile(int tileId, Image image, Sprite? opened) : MinimapUITile(tileId)
{
    [Authored] private Image tileImage = image;
    [Authored] private Sprite? secretPassageDefaultSprite = opened;

    public void UnlockSecretPassageImage() => tileImage.Sprite = secretPassageDefaultSprite ?? tileImage.Sprite;
}
