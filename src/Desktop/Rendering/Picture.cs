using Engine.Rendering;

namespace Desktop.Rendering;

/// <summary>A captured frame: RGBA bytes, bottom row first. The alpha bytes mean nothing.</summary>
public sealed record Picture(Vector2Int Size, byte[] Pixels)
{
    /// <summary>The colour of a pixel, counted from the bottom left.</summary>
    public Color this[int x, int y]
    {
        get
        {
            var pixel = Pixels.AsSpan((y * Size.X + x) * Texture.BytesPerPixel);
            return new Color(pixel[0] / 255f, pixel[1] / 255f, pixel[2] / 255f, 1f);
        }
    }
}
