/*
 * Turns one figure's YAML file and its drawing into an atlas of frames and a text of clips. Bake
 * reads the figure file first, since that names the drawing and palette, then builds the rig that
 * poses are checked against. Each clip is rendered in turn, its frames are swapped for earlier
 * ones that look the same, and Describe writes its line of text. The atlas and the text are
 * written last, once all the clips have been gathered.
 */
using System.IO.Hashing;
using System.Runtime.InteropServices;
using System.Text;
using System.Text.Json;
using Baker.Art;
using Baker.Art.Markup;
using Baker.Pipeline;
using Engine.Animation;
using SkiaSharp;

namespace Baker.Figures;

/// <summary>Bakes each posed figure to a sheet of frames and a file of clips.</summary>
public sealed class FigureStep : BakeStep
{
    /// <summary>
    /// YAML files in here are not baked themselves, but a figure can still name one as a base, such
    /// as 'shared/biped'. The closing slash keeps a figure called 'shared.yaml' out of the match.
    /// </summary>
    private const string Libraries = $"{FigureFile.Folder}/shared/";

    public override IReadOnlyList<string> Code { get; } =
    [
        "src/Baker/Figures", "src/Baker/Art", "src/Engine/Animation/Clips/KeyTime.cs",
        "src/Engine/Rendering/Sheets/SpriteSheet.cs",
    ];

    public override IEnumerable<string> FindSources(ContentFolder content) =>
        content.List(FigureFile.Folder, ".yaml").Where(path => !path.StartsWith(Libraries, StringComparison.Ordinal));

    public override void Bake(BakeJob job)
    {
        var figure = new FigureFile(job);
        var svg = SvgSource.Load(job, figure.Art, figure.Palette);
        var rig = new Rig(svg.Root);
        using var painter = new FigurePainter(svg, rig, figure);

        // Width is part of the key because the same run of pixels could be 2 by 6 or 3 by 4, and
        // the pivot because equal pictures may hang from different points. The order matters: the
        // image at position i was first used by the clip at firstClips[i].
        var distinct = new OrderedDictionary<(UInt128 Pixels, int Width, SKPoint Pivot), SpriteImage>();

        // Each clip's frames get pages of their own, so that the game holds only those of the clips it shows.
        var firstClips = new List<int>();
        var clipIndex = 0;
        var clips = new StringBuilder();
        foreach (var clip in figure.ReadClips(rig))
        {
            // A frame that repeats an earlier one takes that one's name, even across clips, so a
            // walk may list a frame of the idle clip.
            var frames = painter.Render(clip).Select(frame => $"{job.Name}/{FirstAlike(frame).Name}").ToList();
            clips.Append($"{Quote(clip.Name)}: {{ {string.Join(", ", Describe(clip, frames))} }}\n");
            clipIndex++;
        }

        AtlasWriter.Write(job, job.Name, [.. distinct.Values], firstClips);
        job.WriteText(job.Source, clips.ToString());

        SpriteImage FirstAlike(SpriteImage frame)
        {
            var key = (XxHash128.HashToUInt128(MemoryMarshal.AsBytes(frame.Pixels.AsSpan())), frame.Width, frame.Pivot);
            // Image and clip number are added together or not at all, which keeps the two lists in
            // step.
            if (distinct.TryAdd(key, frame))
                firstClips.Add(clipIndex);
            return distinct[key];
        }
    }

    private static IEnumerable<string> Describe(PosedClip clip, IEnumerable<string> frames)
    {
        yield return $"frames: [{string.Join(", ", frames.Select(Quote))}]";
        // Worked out from the rounded frame count, not the written rate, so that the frames fill
        // the clip's length: 0.33 seconds at 20 a second gives 7 frames, played at about 21.2.
        yield return FormattableString.Invariant($"frameRate: {clip.FrameCount / clip.Length}");
        yield return clip.Loops ? "loop: true" : "loop: false";

        // Events and tracks are read here although the game reads them again: only here do they know their lines.
        if (clip.Written.Find("events") is { } events)
        {
            if (EventList.Read(events).Any(animationEvent => animationEvent.Time > clip.Length))
                throw events.Error("an event comes after the end of the clip");

            yield return $"events: {ToYaml(events)}";
        }

        if (clip.Written.Find("tracks") is { } tracks)
        {
            if (tracks.AsList().Any(track => PropertyTrack.Read(track).EndTime > clip.Length))
                throw tracks.Error("a key comes after the end of the clip");

            yield return $"tracks: {ToYaml(tracks)}";
        }
    }

    private static string ToYaml(ContentNode node) => node switch
    {
        MapNode map => $"{{ {string.Join(", ", map.Select(entry => $"{ToYaml(entry.Key)}: {ToYaml(entry.Value)}"))} }}",
        ScalarNode { IsNull: false } scalar => Quote(scalar.Text),
        _ => $"[{string.Join(", ", node.AsList().Select(ToYaml))}]",
    };

    /// <summary>
    /// A JSON string is also a quoted YAML string, so colons, brackets or quotes in a name cannot
    /// break the line.
    /// </summary>
    private static string Quote(string text) => JsonSerializer.Serialize(text);
}
