using System.Runtime.InteropServices;
using Engine.Rendering;
using SkiaSharp;

namespace Baker.Art;

/// <summary>A rendered sprite on its way into an atlas.</summary>
/// <param name="Pixels">Premultiplied RGBA, top row first.</param>
/// <param name="Pivot">In pixels from the top left corner.</param>
public sealed record SpriteImage(string Name, int Width, int Height, uint[] Pixels, SKPoint Pivot, float PixelsPerUnit)
{
    /// <summary>Drawings are measured in these: at full density, one is a pixel.</summary>
    public const float DrawingUnitsPerWorldUnit = 72;

    public SpriteBorder Border { get; init; }

    /// <summary>Whether empty margins are cut away. Sliced and tiled sprites need theirs.</summary>
    public bool Trimmed { get; init; } = true;

    public bool IsEmpty => !Pixels.AsSpan().ContainsAnyExcept(0u);

    /// <summary>Renders the part of a drawing inside <paramref name="box"/>, with the pivot on its origin.</summary>
    /// <param name="density">Pixels per drawing unit.</param>
    public static SpriteImage Render(string name, SKRect box, float density, Action<SKCanvas> draw)
    {
        var width = Math.Max(1, (int)MathF.Round(box.Width * density));
        var height = Math.Max(1, (int)MathF.Round(box.Height * density));
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(density);
        canvas.Translate(-box.Left, -box.Top);
        draw(canvas);

        var pixels = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan()).ToArray();
        var pivot = new SKPoint(-box.Left * density, -box.Top * density);
        return new SpriteImage(name, width, height, pixels, pivot, DrawingUnitsPerWorldUnit * density);
    }

    /// <summary>The pixels that are drawn on, and one clear pixel around them for filtering.</summary>
    internal SKRectI KeptArea()
    {
        var whole = new SKRectI(0, 0, Width, Height);
        if (!Trimmed)
            return whole;

        var (left, top, right, bottom) = (Width, Height, 0, 0);
        for (var y = 0; y < Height; y++)
        {
            var row = Pixels.AsSpan(y * Width, Width);
            if (row.IndexOfAnyExcept(0u) is not (>= 0 and var first))
                continue;

            left = Math.Min(left, first);
            right = Math.Max(right, row.LastIndexOfAnyExcept(0u) + 1);
            top = Math.Min(top, y);
            bottom = y + 1;
        }

        return bottom == 0
            ? new SKRectI(0, 0, 1, 1)
            : SKRectI.Intersect(whole, new SKRectI(left - 1, top - 1, right + 1, bottom + 1));
    }
}
