using Baker.Pipeline;

namespace Baker.Figures;

/// <summary>A figure's YAML file, together with what it inherits from its bases.</summary>
public sealed class FigureFile
{
    public const string Folder = "figures";

    private const float UsualFrameRate = 20f;
    private const string Like = "like";

    private readonly MapNode _map;
    private readonly MapNode _clips;

    public FigureFile(BakeJob job)
    {
        _map = Load(job, job.Source, []);
        _clips = Section(_map, "clips");
        if (_clips.All(clip => clip.Value.IsNull))
            throw _map.Error("a figure needs at least one clip");

        Art = _map.Find("art") is { } art ? $"{Folder}/{art.AsText()}.svg" : $"{job.Name}.svg";
    }

    /// <summary>The drawing's path.</summary>
    public string Art { get; }

    public string? Palette => _map.Find("palette")?.AsText();

    /// <summary>The size in the world, relative to the drawing.</summary>
    public float Scale => Positive(_map.Find("scale")) ?? 1f;

    /// <summary>
    /// Figures are drawn at three quarters of the scenery's pixels in a world unit, which is still more than a window
    /// of 720 lines shows. They are most of the game's pictures, and their frames would otherwise fill its memory.
    /// </summary>
    private const float FigureDensity = 0.75f;

    /// <summary>Pixels in a world unit, relative to the usual number for figures.</summary>
    public float Density => FigureDensity * (Positive(_map.Find("density")) ?? 1f);

    public float FrameRate => Positive(_map.Find("fps")) ?? UsualFrameRate;

    public List<PosedClip> ReadClips(Rig rig)
    {
        var book = new PoseBook(rig, Section(_map, "poses"), _map.Line.File);
        return
        [
            .. _clips.Where(clip => !clip.Value.IsNull)
                .Select(clip => new PosedClip(clip.Key.Text, Complete(clip.Value.AsMap(), []), book, this)),
        ];
    }

    internal static float? Positive(ContentNode? node) =>
        node?.AsFloat() is var number && number <= 0f ? throw node!.Expected("a number above 0") : number;

    private static MapNode Load(BakeJob job, string path, string[] heirs)
    {
        var own = job.ReadYaml(path).AsMap()
            .Allow("base", "art", "palette", "scale", "density", "fps", "poses", "clips");
        var merged = own;
        foreach (var name in own.Find("base")?.AsList().Reverse() ?? [])
        {
            var basePath = $"{Folder}/{name.AsText()}.yaml";
            if (!job.Exists(basePath) || heirs.Contains(basePath))
                throw name.Error($"'{basePath}' is missing, or is built on this file");

            // Deep enough to change one piece of a pose or one setting of a clip, but never to shuffle keys together.
            merged = Merge(merged, Load(job, basePath, [.. heirs, path]), depth: 2);
        }

        return merged;
    }

    private static MapNode Merge(MapNode upper, MapNode lower, int depth) => new(upper.Line,
    [
        .. lower.Select(entry => upper.Find(entry.Key.Text) switch
        {
            null => entry,
            MapNode map when depth > 0 && entry.Value is MapNode under =>
                entry with { Value = Merge(map, under, depth - 1) },
            var replacement => entry with { Value = replacement },
        }),
        .. upper.Where(entry => lower.Find(entry.Key.Text) is null),
    ]);

    private static MapNode Section(MapNode map, string key) => map.Find(key)?.AsMap() ?? new MapNode(map.Line, []);

    /// <summary>Fills in what a clip takes from the one that it is like.</summary>
    private MapNode Complete(MapNode clip, string[] followed)
    {
        if (clip.Find(Like)?.AsScalar() is not { } like)
            return clip;

        var model = _clips.Find(like.Text) ?? throw like.Unknown("clip", _clips.Select(entry => entry.Key.Text));
        return followed.Contains(like.Text)
            ? throw like.Error($"the clip '{like.Text}' is like itself")
            : Merge(clip.Without(Like), Complete(model.AsMap(), [.. followed, like.Text]), depth: 0);
    }
}
