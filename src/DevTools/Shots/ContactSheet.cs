/*
 * Lays sprites out in world space, in rows that run downwards from y = 0, each sprite above its
 * caption. Lay turns painted rectangles into padded cells, tries many row widths and keeps the one
 * that needs the fewest world units per pixel, so the sprites appear as large as possible. Place
 * and Caption then create the scene objects. FigureSubject builds its own sheets from Lay, Painted
 * and Place.
 */
using System.Globalization;
using Engine.Assets;
using Engine.Rendering;
using Engine.Text;

namespace DevTools.Shots;

/// <summary>All sprites whose names begin alike, side by side at one scale.</summary>
internal sealed class ContactSheet : IShotSubject
{
    private const float GapShare = 0.1f;
    private const int WidthsTried = 200;
    private const float CaptionPixels = 13f;
    private const string CaptionFont = "Condensed";

    private static readonly StringComparer FrameOrder =
        StringComparer.Create(CultureInfo.InvariantCulture, CompareOptions.NumericOrdering);

    public string Kind => "sprites";

    public int Priority => 0;

    /// <summary>
    /// Every beginning of a sprite's name counts as a name, so "ab" offers "a" and "ab".
    /// </summary>
    public IEnumerable<string> Names(ContentLibrary content) =>
        content.Names<Sprite>().SelectMany(name => Enumerable.Range(1, name.Length).Select(length => name[..length]));

    public void Stage(ContentLibrary content, string name) => Lay(
    [
        .. content.Names<Sprite>().Where(other => other.StartsWith(name, StringComparison.Ordinal))
            .Order(FrameOrder).Select(content.Load<Sprite>),
    ]);

    /// <summary>Places the sprites in rows that fill the screen, each above its name.</summary>
    public static void Lay(List<Sprite> sprites)
    {
        // The average needs at least one sprite; an empty list throws here.
        var gap = sprites.Average(sprite => Painted(sprite).Height) * GapShare;
        var cells = sprites.Select(sprite => Painted(sprite).Grown(gap)).ToList();
        var widest = cells.Sum(cell => cell.Width);
        // Tries from 1/200 of the width of all cells in one line up to the full width. On a tie
        // the narrowest wins.
        var rows = Enumerable.Range(1, WidthsTried).Select(step => BreakIntoRows(cells, widest * step / WidthsTried))
            .MinBy(UnitsPerPixel)!;

        var style = new TextStyle { Font = ContentLibrary.Current.Load<Font>(CaptionFont) };
        var captionSize = UnitsPerPixel(rows) * CaptionPixels;
        var top = 0f;
        foreach (var row in rows)
        {
            // The pivots of a row lie on one line, which shows how a figure moves from frame to frame.
            var left = 0f;
            for (var i = row.First; i < row.First + row.Count; left += cells[i++].Width)
            {
                // Cells are measured from the pivot, so this puts the cell's left edge at left and
                // the row's highest point at top.
                Place(sprites[i], new Vector2(left - cells[i].Left, top - row.Reach.Top));
                var foot = top - row.Reach.Top + cells[i].Bottom - captionSize;
                Caption(sprites[i].Name, style, new Rect(left, foot, cells[i].Width, captionSize));
            }

            top -= row.Reach.Height + captionSize;
        }
    }

    /// <summary>
    /// The tighter direction decides: 20 units across 1280 pixels need 0.0156 per pixel, 10 units
    /// down 720 need 0.0139, so the width sets the scale.
    /// </summary>
    private static float UnitsPerPixel(List<Row> rows) =>
        MathF.Max(rows.Max(row => row.Width) / Screen.Width, rows.Sum(row => row.Reach.Height) / Screen.Height);

    private static List<Row> BreakIntoRows(List<Rect> cells, float width)
    {
        var rows = new List<Row>();
        foreach (var (index, cell) in cells.Index())
        {
            // The first cell has no row to join, and a cell wider than the limit still gets a row
            // of its own, so no cell is lost.
            if (rows is [.., var last] && last.Width + cell.Width <= width)
                rows[^1] = new Row(last.First, last.Count + 1, last.Width + cell.Width, last.Reach.Union(cell));
            else
                rows.Add(new Row(index, 1, cell.Width, cell));
        }

        return rows;
    }

    /// <summary>
    /// The part of the sprite left after trimming, in world units relative to its pivot.
    /// </summary>
    public static Rect Painted(Sprite sprite) => new(
        sprite.Frame.Min + sprite.TrimOffset / sprite.PixelsPerUnit, sprite.Region.Size / sprite.PixelsPerUnit);

    public static void Place(Sprite sprite, Vector2 pivot)
    {
        var holder = new SceneObject(sprite.Name);
        // The copy has its pivot at zero, so the object must stand at the painted area's lower
        // left corner for the real pivot to land on the given point.
        holder.Transform.Position = pivot + Painted(sprite).Min;
        holder.AddComponent<SpriteRenderer>().Sprite =
            new Sprite(sprite.FullName, sprite.Texture, sprite.Region, Vector2.Zero, sprite.PixelsPerUnit);
    }

    private static void Caption(string text, TextStyle style, Rect box)
    {
        var holder = new SceneObject(text);
        holder.Transform.Position = box.Center;
        var caption = holder.AddComponent<WorldText>(made => (made.Text, made.Style, made.Size) = (text, style, 1f));
        // The text is made at size 1 to be measured, then scaled to fit. If it is 5 wide and the
        // box is 2 by 0.5, the size is the smaller of 0.5 and 2 * 0.9 / 5 = 0.36.
        caption.Size = MathF.Min(box.Height, box.Width * (1f - GapShare) / caption.Bounds.Size.X);
    }

    /// <param name="Reach">The rectangle around the row's cells when their pivots coincide.</param>
    private readonly record struct Row(int First, int Count, float Width, Rect Reach);
}
