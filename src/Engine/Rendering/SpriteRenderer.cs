/*
 * Draws a sprite whole, sliced or tiled, and reports the area it covers. Bounds and Draw both
 * start from Extent, which splits the size into a positive size and a mirror of signs, so both
 * flip alike. The mirror goes into the transform, about the pivot, and the rectangle from FrameAt
 * stays unmirrored.
 */
namespace Engine.Rendering;

/// <summary>Shows a sprite with its pivot on the object.</summary>
public sealed class SpriteRenderer : Renderer
{
    [Authored] public Sprite? Sprite { get; set; }
    [Authored] public Color Color { get; set; } = Color.White;
    [Authored] public bool FlipX { get; set; }
    [Authored] public bool FlipY { get; set; }
    [Authored] public SpriteDrawMode DrawMode { get; set; }

    /// <summary>
    /// Stretches the tiles a little so that a whole number of them fits, instead of cutting the last.
    /// </summary>
    [Authored] public bool WholeTiles { get; set; }

    /// <summary>The size when sliced or tiled. A negative size mirrors.</summary>
    [Authored] public Vector2 Size { get; set; } = Vector2.One;

    public override Bounds Bounds
    {
        get
        {
            var (size, mirror) = Extent();
            var area = Sprite?.FrameAt(size) ?? default;
            return BoundsOfWorld(Affine2D.Of(Transform).Scaled(mirror.X, mirror.Y).Apply(area));
        }
    }

    public override bool IsSeenBy(Camera camera, Rect visibleArea) =>
        Sprite is not null && Color.A > 0f && base.IsSeenBy(camera, visibleArea);

    public override void Draw(DrawList list)
    {
        if (Sprite is not { } sprite)
            return;

        var (size, mirror) = Extent();
        var area = sprite.FrameAt(size);
        list.Transform = list.Transform.Scaled(mirror.X, mirror.Y);
        // The material is tested before the mode, so with this shader DrawMode only affects the
        // size, and the sprite gives the area but not the texels.
        if (Material?.Shader == Shader.Mist)
            list.AddQuad(Sprite.White.Texture, area, Sprite.White.Region, Color);
        else if (DrawMode == SpriteDrawMode.Simple)
            list.AddSprite(sprite, area, Color);
        else if (DrawMode == SpriteDrawMode.Sliced)
            list.AddSlicedSprite(sprite, area, Color);
        else
            list.AddTiledSprite(sprite, area, Color, WholeTiles);
    }

    private (Vector2 Size, Vector2 Mirror) Extent()
    {
        var size = DrawMode == SpriteDrawMode.Simple ? Sprite?.Size ?? default : Size;
        // A flip and a negative size cancel out: FlipX with a size.X of -2 gives true != true, so
        // the mirror is 1 and the width 2.
        var mirror = new Vector2(FlipX != size.X < 0f ? -1f : 1f, FlipY != size.Y < 0f ? -1f : 1f);
        return (new Vector2(MathF.Abs(size.X), MathF.Abs(size.Y)), mirror);
    }
}
