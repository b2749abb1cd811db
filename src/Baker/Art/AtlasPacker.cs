using SkiaSharp;

namespace Baker.Art;

/// <summary>
/// Lays rectangles out on shelves, tallest first, over as many pages as they need. Rectangles of one group share pages
/// only with each other, and pages stay within <see cref="PageSide"/> where their rectangles allow.
/// </summary>
internal sealed class AtlasPacker
{
    /// <summary>Every OpenGL 3.3 device in use takes textures of this size.</summary>
    public const int LargestPage = 4096;

    /// <summary>
    /// The game holds a page whole while any of its sprites is drawn, and lets go of pages that nothing draws: smaller
    /// pages leave less of what is not in use in memory, and each is read in a fraction of a frame's time.
    /// </summary>
    public const int PageSide = 2048;

    /// <param name="groups">For each rectangle, its group: the frames of one clip, say. Without, all are one group.</param>
    public AtlasPacker(IReadOnlyList<SKSizeI> sizes, IReadOnlyList<int>? groups = null)
    {
        Places = new (int, SKPointI)[sizes.Count];
        var members = new SortedDictionary<int, List<int>>();
        for (var index = 0; index < sizes.Count; index++)
        {
            var group = groups?[index] ?? 0;
            if (!members.TryGetValue(group, out var list))
                members[group] = list = [];
            list.Add(index);
        }

        foreach (var group in members.Values)
            Pack(sizes, group);
    }

    public List<SKSizeI> Pages { get; } = [];

    public (int Page, SKPointI Corner)[] Places { get; }

    private void Pack(IReadOnlyList<SKSizeI> sizes, List<int> group)
    {
        var area = group.Sum(index => (double)sizes[index].Width * sizes[index].Height);
        var widest = group.Max(index => sizes[index].Width);
        var tallest = group.Max(index => sizes[index].Height);
        var width = Math.Clamp((int)Math.Sqrt(area) + widest / 2, widest, Math.Max(widest, PageSide));
        var height = Math.Max(tallest, PageSide);

        var firstPage = Pages.Count;
        var shelves = new List<Shelf>();
        foreach (var index in group.OrderByDescending(index => sizes[index].Height))
        {
            var size = sizes[index];
            var shelf = shelves.Find(each => each.Filled + size.Width <= width);
            if (shelf is null)
            {
                if (Pages.Count == firstPage || Pages[^1].Height + size.Height > height)
                    Pages.Add(SKSizeI.Empty);

                shelves.Add(shelf = new Shelf(Pages.Count - 1, Pages[^1].Height));
            }

            Places[index] = (shelf.Page, new SKPointI(shelf.Filled, shelf.Top));
            shelf.Filled += size.Width;
            var page = Pages[shelf.Page];
            Pages[shelf.Page] = new(Math.Max(page.Width, shelf.Filled), Math.Max(page.Height, shelf.Top + size.Height));
        }
    }

    private sealed record Shelf(int Page, int Top)
    {
        public int Filled { get; set; }
    }
}
