/*
 * Shows the frames of a figure's animation clips. Stage takes one of two ways: a name that loads
 * as a figure sends a few moments of each clip to ContactSheet.Lay, while a name with clips after
 * its last slash gets one row per clip from LayRow, with grid lines behind the frames. Moments
 * chooses the frames for both.
 */
using Engine.Animation;
using Engine.Assets;
using Engine.Rendering;

namespace DevTools.Shots;

/// <summary>
/// A figure's contact sheet. Its name alone shows a few moments of every clip. <c>Guard/walk,attack</c> gives each of
/// those clips a row, over a grid of world units whose bright lines cross at the figure's origin.
/// </summary>
internal sealed class FigureSubject : IShotSubject
{
    private const int MomentsInAnOverview = 3;
    private const int MomentsInARow = 10;
    private const float Gap = 0.1f;
    private const float LineWidth = 0.025f;

    public string Kind => "figure";

    public int Priority => 5;

    public IEnumerable<string> Names(ContentLibrary content) => content.Names<Figure>();

    /// <summary>
    /// The slash keeps "Guardian/walk" from passing as a clip of "Guard".
    /// </summary>
    public bool Knows(ContentLibrary content, string name) =>
        Names(content).Any(figure => name == figure || name.StartsWith(figure + "/", StringComparison.Ordinal));

    public void Stage(ContentLibrary content, string name)
    {
        if (content.TryLoad<Figure>(name) is { } whole)
        {
            ContactSheet.Lay([.. whole.Clips.Values.SelectMany(clip => Moments(clip, MomentsInAnOverview))]);
            return;
        }

        // The slash stays in the prefix: "Guard/walk,attack" gives "Guard/", and the clips load as
        // "Guard/walk" and "Guard/attack".
        var figure = name[..(name.LastIndexOf('/') + 1)];
        var top = 0f;
        foreach (var clip in name[figure.Length..].Split(','))
            top -= LayRow(Moments(content.Load<AnimationClip>(figure + clip), MomentsInARow), top) + Gap;
    }

    private static List<Sprite> Moments(AnimationClip clip, int most)
    {
        var count = Math.Min(most, clip.Frames.Length);
        // Spreads the moments evenly. Of 20 frames and 10 moments, a loop shows 0, 2, 4 up to 18,
        // since its end leads back to the start, while a clip that ends shows 0, 2, 4 up to 16 and
        // then 19, its last. The lower bound of 1 avoids dividing by zero when there is a single
        // frame.
        var last = clip.Loop ? count : Math.Max(count - 1, 1);
        var span = clip.Loop ? clip.Frames.Length : clip.Frames.Length - 1;
        return [.. Enumerable.Range(0, count).Select(moment => clip.Frames[moment * span / last])];
    }

    /// <returns>The row's height.</returns>
    private static float LayRow(List<Sprite> frames, float top)
    {
        // The union of the frames with their pivots on one point, so the whole row shares one
        // baseline and one grid height.
        var height = frames.Select(ContactSheet.Painted).Aggregate((a, b) => a.Union(b));
        var left = 0f;
        foreach (var frame in frames)
        {
            var painted = ContactSheet.Painted(frame);
            var origin = new Vector2(left - painted.Left, top - height.Top);
            DrawGrid(new Rect(painted.Left, height.Bottom, painted.Width, height.Height), origin);
            ContactSheet.Place(frame, origin);
            left += painted.Width + Gap;
        }

        return height.Height;
    }

    private static void DrawGrid(Rect cell, Vector2 origin)
    {
        // Lines fall on whole units from the origin: a cell from -1.3 to 0.8 gets them at -1 and
        // 0, the latter bright.
        for (var x = MathF.Ceiling(cell.Left); x <= cell.Right; x++)
            DrawLine(origin + new Vector2(x, cell.Center.Y), new Vector2(LineWidth, cell.Height), x == 0f);

        for (var y = MathF.Ceiling(cell.Bottom); y <= cell.Top; y++)
            DrawLine(origin + new Vector2(cell.Center.X, y), new Vector2(cell.Width, LineWidth), y == 0f);
    }

    private static void DrawLine(Vector2 centre, Vector2 size, bool isAxis)
    {
        var line = new SceneObject("Grid").AddComponent<SpriteRenderer>();
        line.Transform.Position = centre;
        line.Transform.LocalScale = size;
        line.Sprite = Sprite.White;
        line.Color = Color.White.WithAlpha(isAxis ? 0.35f : 0.15f);
        line.SortingOrder = -1;
    }
}
