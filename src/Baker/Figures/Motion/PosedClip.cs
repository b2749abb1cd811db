using Baker.Art;
using Engine.Animation;

namespace Baker.Figures;

/// <summary>A clip as it is written: key poses, sways and a gait that give a pose for any moment.</summary>
public sealed class PosedClip
{
    private const float UsualFlutter = 2f;

    private readonly KeyTime[] _times;
    private readonly Pose[] _poses;
    private readonly Sway[] _sways;
    private readonly Gait? _gait;

    public PosedClip(string name, MapNode map, PoseBook book, FigureFile figure)
    {
        Name = name;
        Written = map.Allow("length", "loop", "fps", "pose", "keys", "sway", "gait", "flutter", "events", "tracks");
        Loops = map.Find("loop")?.AsBool() ?? false;
        var ground = book.Rest.With(book.Read(map.Find("pose")));
        var keys = map.Find("keys")?.AsMap() is { Count: > 0 } written ? written : null;
        _times = keys is null ? [new KeyTime(0f)] : KeyTime.ReadAll(keys);
        _poses = keys is null ? [ground] : [.. keys.Select(key => ground.With(book.Read(key.Value)))];

        var frameRate = FigureFile.Positive(map.Find("fps")) ?? figure.FrameRate;
        Length = FigureFile.Positive(map.Find("length")) ?? MathF.Max(_times[^1].Seconds, 1f / frameRate);
        if (_times[^1].Seconds > Length)
            throw map["length"].Error("the clip ends before its last key");

        if (Loops && _times[^1].Seconds < Length)
            (_times, _poses) = ([.. _times, _times[0] with { Seconds = Length }], [.. _poses, _poses[0]]);

        FrameCount = Math.Max(1, (int)MathF.Round(Length * frameRate));
        Flutter = map.Find("flutter")?.AsFloat() ?? UsualFlutter;
        if (Loops)
            Flutter = MathF.Max(1f, MathF.Round(Flutter * Length)) / Length;

        _sways = [.. Sway.ReadAll(map.Find("sway"), book)];
        if (map.Find("gait") is { } gait)
            _gait = new Gait(gait.AsMap(), book, Length, SpriteImage.DrawingUnitsPerWorldUnit / figure.Scale);
    }

    public string Name { get; }

    public MapNode Written { get; }

    public bool Loops { get; }

    public float Length { get; }

    public int FrameCount { get; }

    /// <summary>Ripples of cloth per second; a whole number of them fits into a loop.</summary>
    public float Flutter { get; }

    /// <summary>
    /// The moment that a frame shows. A clip that ends shows its very end last, since that frame stays.
    /// </summary>
    public float TimeOf(int frame) => !Loops && frame == FrameCount - 1 ? Length : Length * frame / FrameCount;

    /// <summary>Times outside the clip wrap round if it loops, and hold its ends if not.</summary>
    public Pose PoseAt(float time)
    {
        time = Loops ? time - Length * MathF.Floor(time / Length) : Math.Clamp(time, 0f, Length);

        // A frame that falls on a key must show it, whichever way its time was rounded.
        const float Nudge = 1e-5f;
        var (from, to, share) = KeyTime.Locate(_times, time + Nudge);
        var pose = _poses[from].Towards(_poses[to], share);
        _gait?.AddTo(pose, time / Length);
        foreach (var sway in _sways)
            sway.AddTo(pose, time / Length);

        return pose;
    }
}
