using System.Runtime.InteropServices;
using Baker.Pipeline;
using Engine.Rendering;
using SkiaSharp;

namespace Baker.Art;

/// <summary>Trims sprites, packs them onto pages and writes the sheet that the game loads them from.</summary>
public static class AtlasWriter
{
    /// <summary>Edge pixels are repeated this far out, so that filtering never picks up a neighbour.</summary>
    private const int Margin = 2;

    /// <summary>Each sprite is then known as <c>sheet/name</c>, or as <c>sheet</c> if its name is empty.</summary>
    /// <param name="groups">For each image, its group; a page holds images of one group only.</param>
    public static void Write(
        BakeJob job, string sheet, IReadOnlyList<SpriteImage> images, IReadOnlyList<int>? groups = null)
    {
        var areas = images.Select(image => image.KeptArea()).ToList();
        var sizes = areas.ConvertAll(area => new SKSizeI(area.Width + 2 * Margin, area.Height + 2 * Margin));
        if (sizes.FindIndex(size => Math.Max(size.Width, size.Height) > AtlasPacker.LargestPage) is >= 0 and var large)
            throw new SourceLine(job.Source, 1).Error($"'{images[large].Name}' is too large; lower its density");

        var packer = new AtlasPacker(sizes, groups);
        var pages = packer.Pages.ConvertAll(size => new uint[size.Width * size.Height]);
        var entries = new List<SpriteSheet.Entry>();
        foreach (var (index, image) in images.Index())
        {
            var (page, corner) = packer.Places[index];
            corner.Offset(Margin, Margin);
            Copy(image, areas[index], pages[page], packer.Pages[page].Width, corner);
            entries.Add(Describe(image, areas[index], page, corner));
        }

        var pageSizes = packer.Pages.ConvertAll(size => new Vector2Int(size.Width, size.Height));
        job.Write(SpriteSheet.PathOf(sheet), new SpriteSheet(pageSizes, entries).Write);
        foreach (var (index, pixels) in pages.Index())
            job.Write(SpriteSheet.PathOf(sheet, index), SpriteSheet.Compress(MemoryMarshal.AsBytes(pixels.AsSpan())));
    }

    private static SpriteSheet.Entry Describe(SpriteImage image, SKRectI area, int page, SKPointI corner) => new(
        image.Name,
        page,
        new Rect(corner.X, corner.Y, area.Width, area.Height),
        new Vector2(image.Width, image.Height),
        new Vector2(area.Left, image.Height - area.Bottom),
        new Vector2(image.Pivot.X / image.Width, 1 - image.Pivot.Y / image.Height),
        image.PixelsPerUnit,
        image.Border);

    private static void Copy(SpriteImage image, SKRectI area, uint[] page, int pageWidth, SKPointI corner)
    {
        for (var y = -Margin; y < area.Height + Margin; y++)
        {
            var sourceY = area.Top + Math.Clamp(y, 0, area.Height - 1);
            var source = image.Pixels.AsSpan(sourceY * image.Width + area.Left, area.Width);
            var row = page.AsSpan((corner.Y + y) * pageWidth + corner.X - Margin, area.Width + 2 * Margin);
            row[..Margin].Fill(source[0]);
            source.CopyTo(row[Margin..]);
            row[^Margin..].Fill(source[^1]);
        }
    }
}
