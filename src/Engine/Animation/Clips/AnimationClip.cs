using Engine.Rendering;

namespace Engine.Animation;

/// <summary>Sprite frames, keyed properties and events over a stretch of time.</summary>
public sealed class AnimationClip : DataAsset
{
    private float? _duration;

    [Authored] public Sprite[] Frames { get; init; } = [];

    [Authored] public float FrameRate { get; init; } = 12f;

    [Authored] public bool Loop { get; init; }

    /// <summary>Seconds to last at least; the clip always reaches its last frame, key and event.</summary>
    [Authored] public float Length { get; init; }

    [Authored] public EventList Events { get; init; } = EventList.Empty;

    [Authored] public PropertyTrack[] Tracks { get; init; } = [];

    /// <summary>Seconds for one pass; never 0.</summary>
    public float Duration => _duration ??= Measure();

    public Sprite? FrameAt(float time) => Frames.Length == 0 ? null : Frames[FrameIndexAt(time)];

    public int FrameIndexAt(float time)
    {
        // A time computed as frame / rate must not round down into the frame before.
        const float Tolerance = 1e-3f;
        return Scalar.Clamp((int)(time * FrameRate + Tolerance), 0, Frames.Length - 1);
    }

    private float Measure()
    {
        const float Shortest = 0.01f;
        return Tracks.Select(track => track.EndTime)
            .Concat(Events.Select(animationEvent => animationEvent.Time))
            .Concat([Length, Frames.Length / FrameRate, Shortest])
            .Max();
    }
}
