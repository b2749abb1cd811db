using System.Globalization;
using Engine.Assets;
using Engine.Rendering;

namespace DevTools.Shots;

/// <summary>All sprites whose names begin alike, side by side at one scale.</summary>
internal sealed class ContactSheet : IShotSubject
{
    private const float GapShare = 0.1f;

    private static readonly StringComparer FrameOrder =
        StringComparer.Create(CultureInfo.InvariantCulture, CompareOptions.NumericOrdering);

    public string Kind => "sprites";

    public int Priority => 0;

    public IEnumerable<string> Names(ContentLibrary content) =>
        content.Names<Sprite>().SelectMany(name => Enumerable.Range(1, name.Length).Select(length => name[..length]));

    public void Stage(ContentLibrary content, string name) => Lay(
    [
        .. content.Names<Sprite>().Where(other => other.StartsWith(name, StringComparison.Ordinal))
            .Order(FrameOrder).Select(content.Load<Sprite>),
    ]);

    /// <summary>Places the sprites in rows that fill the screen, and prints their names row by row.</summary>
    public static void Lay(List<Sprite> sprites)
    {
        var gap = sprites.Average(sprite => Painted(sprite).Height) * GapShare;
        var cells = sprites.Select(sprite => Painted(sprite).Grown(gap)).ToList();
        var rowWidth = MathF.Sqrt(cells.Sum(cell => cell.Width * cell.Height) * Screen.Width / Screen.Height);

        var top = 0f;
        for (var first = 0; first < cells.Count;)
        {
            var count = CountFitting(cells, first, rowWidth);

            // The pivots of a row lie on one line, which shows how a figure moves from frame to frame.
            var row = cells.GetRange(first, count).Aggregate((a, b) => a.Union(b));
            var left = 0f;
            for (var i = first; i < first + count; left += cells[i++].Width)
                Place(sprites[i], new Vector2(left - cells[i].Left, top - row.Top));

            Console.WriteLine(string.Join("  ", sprites.GetRange(first, count).Select(sprite => sprite.Name)));
            (first, top) = (first + count, top - row.Height);
        }
    }

    private static int CountFitting(List<Rect> cells, int first, float width)
    {
        var count = 0;
        for (; first + count < cells.Count && width > 0f; count++)
            width -= cells[first + count].Width;
        return Math.Max(count, 1);
    }

    private static Rect Painted(Sprite sprite) => new(
        sprite.Frame.Min + sprite.TrimOffset / sprite.PixelsPerUnit, sprite.Region.Size / sprite.PixelsPerUnit);

    private static void Place(Sprite sprite, Vector2 pivot)
    {
        var holder = new SceneObject(sprite.Name);
        holder.Transform.Position = pivot + Painted(sprite).Min;
        holder.AddComponent<SpriteRenderer>().Sprite =
            new Sprite(sprite.FullName, sprite.Texture, sprite.Region, Vector2.Zero, sprite.PixelsPerUnit);
    }
}
