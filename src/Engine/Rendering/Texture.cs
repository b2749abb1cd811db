namespace Engine.Rendering;

/// <summary>A picture for the graphics card: premultiplied RGBA bytes, top row first, read when first drawn.</summary>
public sealed class Texture : Asset
{
    public const int BytesPerPixel = 4;

    private readonly Func<byte[]> _loadPixels;

    public Texture(string name, int width, int height, Func<byte[]> loadPixels)
    {
        FullName = name;
        Width = width;
        Height = height;
        _loadPixels = loadPixels;
    }

    public int Width { get; }
    public int Height { get; }

    /// <summary>Shows hard-edged pixels when enlarged, instead of blending between them.</summary>
    public bool IsPixelated { get; init; }

    /// <summary>Known once the pixels have been read.</summary>
    internal InkMap? Ink { get; private set; }

    /// <summary>A texture computed by a function of the pixel's column and its row from the top.</summary>
    public static Texture Paint(string name, int width, int height, Func<int, int, Color> paint, bool pixelated = false)
    {
        return new Texture(name, width, height, Fill) { IsPixelated = pixelated };

        byte[] Fill()
        {
            var pixels = new byte[width * height * BytesPerPixel];
            for (var i = 0; i < width * height; i++)
            {
                var color = paint(i % width, i / width);
                var pixel = pixels.AsSpan(i * BytesPerPixel);
                pixel[0] = ToByte(color.R * color.A);
                pixel[1] = ToByte(color.G * color.A);
                pixel[2] = ToByte(color.B * color.A);
                pixel[3] = ToByte(color.A);
            }

            return pixels;
        }
    }

    /// <summary>Reads the pixels anew; nothing keeps them in memory once the graphics card has them.</summary>
    public byte[] LoadPixels()
    {
        var pixels = _loadPixels();
        if (pixels.Length != Width * Height * BytesPerPixel)
            throw new InvalidDataException($"Texture {FullName} is {Width}x{Height} but has {pixels.Length} bytes.");
        Ink ??= new InkMap(pixels, Width, Height);
        return pixels;
    }

    private static byte ToByte(float value) => (byte)(Math.Clamp(value, 0f, 1f) * byte.MaxValue + 0.5f);
}
