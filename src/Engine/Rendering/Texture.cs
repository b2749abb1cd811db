namespace Engine.Rendering;

/// <summary>A picture for the graphics card: premultiplied RGBA bytes, top row first, read when first drawn.</summary>
public sealed class Texture : Asset
{
    public const int BytesPerPixel = 4;

    private readonly PixelReader _readPixels;

    public Texture(string name, int width, int height, PixelReader readPixels)
    {
        FullName = name;
        Width = width;
        Height = height;
        _readPixels = readPixels;
    }

    public Texture(string name, int width, int height, Func<byte[]> loadPixels)
        : this(name, width, height, into => Fill(name, loadPixels(), into))
    {
    }

    /// <summary>Writes a texture's pixels into a buffer of exactly their size.</summary>
    public delegate void PixelReader(Span<byte> into);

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

    public int ByteCount => Width * Height * BytesPerPixel;

    /// <summary>Reads the pixels anew; nothing keeps them in memory once the graphics card has them.</summary>
    public byte[] LoadPixels()
    {
        var pixels = new byte[ByteCount];
        ReadPixels(pixels);
        return pixels;
    }

    /// <summary>
    /// Reads the pixels anew into a buffer of <see cref="ByteCount"/> bytes, which the caller may let go of as soon as
    /// the graphics card has them: a page is many megabytes, which the collector would free only much later.
    /// </summary>
    public void ReadPixels(Span<byte> into)
    {
        if (into.Length != ByteCount)
            throw new ArgumentException($"Texture {FullName} needs {ByteCount} bytes, not {into.Length}.", nameof(into));
        _readPixels(into);
        Ink ??= new InkMap(into, Width, Height);
    }

    private static void Fill(string name, byte[] pixels, Span<byte> into)
    {
        if (pixels.Length != into.Length)
            throw new InvalidDataException($"Texture {name} needs {into.Length} bytes but has {pixels.Length}.");
        pixels.CopyTo(into);
    }

    private static byte ToByte(float value) => (byte)(Math.Clamp(value, 0f, 1f) * byte.MaxValue + 0.5f);
}
