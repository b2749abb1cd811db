/*
 * Paints a tile's plate once, on creation or reset, and then only tints it each frame according to
 * whether its id is unique in its room. The id itself is written when the tile is selected.
 */
using Engine.Rendering;
using Orvex.EditorUtilities;

/// <summary>Shows a tile of a layout as a framed plate with its id, in red if another tile has that id too.</summary>
[Requires(typeof(RoomTile))]
[Requires(typeof(SpriteRenderer))]
public sealed class RoomTileRendering : Behaviour, ITemplateComponent
{
    private const int textureScaleFactor = 2;
    private const int Width = Room.RoomWidthUnit * textureScaleFactor;
    private const int Height = Room.RoomHeightUnit * textureScaleFactor;
    private static readonly Vector2 IdPlace = new(2f, 2f);

    [Authored] private Color duplicateColor = Color.Red;
    [Authored] private Color tilecolor = new(0.15f, 0.25f, 0.25f, 0.85f);

    public void ResetComponent()
    {
        // The factor that sizes the texture is also handed to the sprite, so the two must change
        // together.
        var texture = Texture.Paint("room tile", Width, Height, PaintPlate, pixelated: true);
        RequireComponent<SpriteRenderer>().Sprite = new Sprite(texture, Vector2.Zero, textureScaleFactor);
    }

    protected override void OnCreate() => ResetComponent();

    /// <summary>
    /// Tiles without a template, and several tiles that share NoCell, are not unique either and so
    /// take duplicateColor.
    /// </summary>
    protected override void OnFrame() =>
        RequireComponent<SpriteRenderer>().Color =
            RequireComponent<RoomTile>().IsTileIdUnique() ? tilecolor : duplicateColor;

    protected override void OnDrawGizmosSelected() =>
        GizmosText.DrawText($"{RequireComponent<RoomTile>().Id}", Transform.Position + IdPlace);

    private static Color PaintPlate(int x, int y) =>
        x is 0 or Width - 1 || y is 0 or Height - 1 ? Color.Gray : Color.White;
}
