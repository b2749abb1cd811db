/*
 * Turns one element into finished images: the plain sprite, a pair with a dimmed twin, or a grid
 * of cells. Paint settles the box, density and wrap offsets and faults impossible ones before it
 * draws, then adds the pivot, border and trimming to the rendered image. Dimmed and Cut work on
 * those pixels afterwards, so the drawing is rendered once however many images result. Lengths in
 * attributes are drawing units, and density turns them into pixels.
 */
using System.Runtime.InteropServices;
using System.Xml.Linq;
using Baker.Art.Markup;
using Engine.Rendering;
using SkiaSharp;

namespace Baker.Art;

/// <summary>Renders one <c>sprite</c> element as its attributes ask.</summary>
internal static class SpritePainter
{
    private const float PixelTolerance = 0.01f;

    private static readonly string[] OwnAttributes =
    [
        "box", "pivot", "density", "border", "wrap", "trim", "cut", "dim", "variants", "family", "seed", "if",
        .. TileWriter.Attributes,
    ];

    public static IEnumerable<SpriteImage> Paint(SvgSource source, XElement sprite)
    {
        // A file without sprite elements is painted through its root, which skips the attribute
        // check, takes an empty name and has its pivot in the middle by default.
        var isWholeFile = sprite == source.Root;
        if (!isWholeFile)
            SvgVocabulary.CheckAttributes(sprite, OwnAttributes);

        var box = sprite.Box("box") ?? source.Root.Box("viewBox")
            ?? throw sprite.Fault("give the area to draw as box=\"left top width height\"");
        var density = sprite.Number("density", source.Root.Number("density", 1));
        if (density <= 0 || box.Width <= 0 || box.Height <= 0)
            throw sprite.Fault("a sprite's width, height and density must be above zero");

        var offsets = WrapOffsets(sprite, box);
        // The remainder is the distance to the nearest whole pixel: a width of 24.004 passes,
        // while 10.5 is half a pixel off and is refused.
        if (offsets.Count > 1 && MathF.Abs(MathF.IEEERemainder(box.Width * density, 1)) > PixelTolerance)
            throw sprite.Fault("a wrapping sprite's width times its density must be whole, or its seam shows");

        using var drawing = new Drawing(source, sprite);
        var name = isWholeFile ? "" : sprite.RequiredText("id");
        var image = SpriteImage.Render(name, box, density, canvas => drawing.Draw(canvas, offsets));
        if (image.IsEmpty)
            throw sprite.Fault("nothing is drawn inside this sprite's box");

        var pivot = sprite.Numbers("pivot", 2) ?? (isWholeFile ? [box.MidX, box.MidY] : [0, 0]);
        var border = sprite.Numbers("border", 4);
        // Render leaves the pivot where the drawing's origin falls, so the attribute is added as
        // an offset. For the box "-10 -20 20 20" at density 2 the origin is at (20, 40), and a
        // pivot of "0 -10" moves it to (20, 20). A border, wrapping or trim="false" keeps the
        // margins, which slicing and tiling measure from.
        image = image with
        {
            Pivot = image.Pivot + new SKPoint(pivot[0] * density, pivot[1] * density),
            Border = border is [var left, var bottom, var right, var top]
                ? new SpriteBorder(left * density, bottom * density, right * density, top * density)
                : default,
            Trimmed = border is null && offsets.Count == 1 && sprite.Text("trim") != "false",
        };
        // Dimming is decided before cutting, so a sprite with a dim value above zero gives exactly
        // two images.
        if (sprite.Number("dim", source.Root.Number("dim", 0)) is > 0 and var dimness)
            return [image, Dimmed(image, dimness)];

        return sprite.Numbers("cut", 2) is [var columns, var rows] ? Cut(image, (int)columns, (int)rows) : [image];
    }

    /// <summary>A twin that has lost a share of its colour.</summary>
    private static SpriteImage Dimmed(SpriteImage image, float share)
    {
        // Copied because a with expression would share the array, and the original would be dimmed
        // along with its twin.
        var pixels = image.Pixels.ToArray();
        var bytes = MemoryMarshal.AsBytes(pixels.AsSpan());
        for (var start = 0; start < bytes.Length; start += sizeof(uint))
        {
            // Three of the four bytes, so alpha stays as it is. At a share of 0.5 the colour 200,
            // 100, 60 has grey 120 and becomes 160, 110, 90.
            var colour = bytes.Slice(start, 3);
            var grey = (colour[0] + colour[1] + colour[2]) / 3f;
            foreach (ref var channel in colour)
                channel = (byte)float.Lerp(channel, grey, Math.Min(share, 1));
        }

        return image with { Name = $"{image.Name}Dim", Pixels = pixels };
    }

    /// <summary>A grid of sprites, top row first, each with its pivot in its middle.</summary>
    private static IEnumerable<SpriteImage> Cut(SpriteImage image, int columns, int rows)
    {
        var (width, height) = (image.Width / columns, image.Height / rows);
        for (var cell = 0; cell < columns * rows; cell++)
        {
            // The index of the cell's top left pixel. With 16-pixel cells, four columns and an
            // image 64 wide, cell 5 starts at 1 * 16 * 64 + 1 * 16 = 1040.
            var corner = cell / columns * height * image.Width + cell % columns * width;
            var pixels = new uint[width * height];
            for (var y = 0; y < height; y++)
                Array.Copy(image.Pixels, corner + y * image.Width, pixels, y * width, width);

            var middle = new SKPoint(width / 2f, height / 2f);
            yield return new SpriteImage($"{image.Name}_{cell}", width, height, pixels, middle, image.PixelsPerUnit);
        }
    }

    /// <summary>Whatever leaves a wrapping sprite on one side comes back in on the other.</summary>
    private static List<SKPoint> WrapOffsets(XElement sprite, SKRect box)
    {
        var wrap = sprite.Text("wrap");
        if (wrap is not (null or "x" or "y" or "xy"))
            throw sprite.Fault("'wrap' is x, y or xy");

        // One axis gives three offsets and both give nine. Without wrapping there is just the zero
        // offset, and Paint takes a count above one to mean that the sprite wraps.
        int[] columns = wrap is "x" or "xy" ? [-1, 0, 1] : [0];
        int[] rows = wrap is "y" or "xy" ? [-1, 0, 1] : [0];
        return [.. rows.SelectMany(row => columns.Select(column => new SKPoint(column * box.Width, row * box.Height)))];
    }
}
