using SkiaSharp;

namespace Baker.Art;

/// <summary>Lays rectangles out on shelves, tallest first, over as many pages as they need.</summary>
internal sealed class AtlasPacker
{
    /// <summary>Every OpenGL 3.3 device in use takes textures of this size.</summary>
    public const int LargestPage = 4096;

    public AtlasPacker(IReadOnlyList<SKSizeI> sizes)
    {
        Places = new (int, SKPointI)[sizes.Count];
        var area = sizes.Sum(size => (double)size.Width * size.Height);
        var widest = sizes.Max(size => size.Width);
        var width = Math.Clamp((int)Math.Sqrt(area) + widest / 2, widest, LargestPage);
        var shelves = new List<Shelf>();
        foreach (var (index, size) in sizes.Index().OrderByDescending(entry => entry.Item.Height))
        {
            var shelf = shelves.Find(each => each.Filled + size.Width <= width);
            if (shelf is null)
            {
                if (Pages.Count == 0 || Pages[^1].Height + size.Height > LargestPage)
                    Pages.Add(SKSizeI.Empty);

                shelves.Add(shelf = new Shelf(Pages.Count - 1, Pages[^1].Height));
            }

            Places[index] = (shelf.Page, new SKPointI(shelf.Filled, shelf.Top));
            shelf.Filled += size.Width;
            var page = Pages[shelf.Page];
            Pages[shelf.Page] = new(Math.Max(page.Width, shelf.Filled), Math.Max(page.Height, shelf.Top + size.Height));
        }
    }

    public List<SKSizeI> Pages { get; } = [];

    public (int Page, SKPointI Corner)[] Places { get; }

    private sealed record Shelf(int Page, int Top)
    {
        public int Filled { get; set; }
    }
}
