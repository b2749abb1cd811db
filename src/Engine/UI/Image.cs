using Engine.Rendering;

namespace Engine.UI;

/// <summary>
/// Shows a sprite, or without one a plain rectangle. A sprite with a border is sliced: the border keeps its size.
/// </summary>
public sealed class Image : Graphic
{
    public Image() => TakesPointer = true;

    [Authored] public Sprite? Sprite { get; set; }

    /// <summary>Fits the sprite inside the rectangle instead of stretching it.</summary>
    [Authored] public bool KeepsAspect { get; set; }

    /// <summary>The share of the image that is shown.</summary>
    [Authored] public float FillAmount { get; set => field = Scalar.Clamp01(value); } = 1f;

    [Authored] public ImageFill Fill { get; set; }

    /// <summary>How far the picture reaches beyond the rectangle on every side, as for a glow around a frame.</summary>
    [Authored] public float Bleed { get; set; }

    /// <summary>The sprite's own size in page units.</summary>
    public Vector2 NativeSize => Sprite?.Size * Canvas.UnitsPerWorldUnit ?? Vector2.Zero;

    public void SetNativeSize()
    {
        if (Sprite is not null)
            UiRect.Size = NativeSize;
    }

    protected override void Draw(DrawList list, Rect area, Color color)
    {
        area = area.Grown(Bleed);
        if (FillAmount <= 0f || area.Width <= 0f || area.Height <= 0f)
            return;

        var sprite = Sprite ?? Sprite.White;
        if (KeepsAspect)
            area = Fit(sprite.Size, area);

        if (FillAmount < 1f && Fill == ImageFill.Clockwise)
            list.AddSpriteSector(sprite, area, FillAmount, color);
        else if (sprite.Border != default)
            list.AddSlicedSprite(sprite, Filled(area), color, Canvas.UnitsPerWorldUnit / sprite.PixelsPerUnit);
        else
            list.AddSpritePart(sprite, Filled(area), Filled(new Rect(Vector2.Zero, sprite.FrameSize)), color);
    }

    private Rect Fit(Vector2 shape, Rect area)
    {
        var size = shape * MathF.Min(area.Width / shape.X, area.Height / shape.Y);
        return new Rect(area.Min + (area.Size - size) * UiRect.Pivot, size);
    }

    private Rect Filled(Rect whole)
    {
        var part = whole.Size * FillAmount;
        return Fill switch
        {
            ImageFill.Rightwards => whole with { Width = part.X },
            ImageFill.Leftwards => whole with { X = whole.Right - part.X, Width = part.X },
            ImageFill.Upwards => whole with { Height = part.Y },
            ImageFill.Downwards => whole with { Y = whole.Top - part.Y, Height = part.Y },
            _ => whole,
        };
    }
}
