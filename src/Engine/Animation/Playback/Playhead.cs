namespace Engine.Animation;

/// <summary>A position in a clip that stops at each event on its way, so that none is skipped.</summary>
internal sealed class Playhead
{
    private int _nextEvent;
    private int _passes;

    public AnimationClip? Clip { get; private set; }

    /// <summary>Seconds into the current pass.</summary>
    public float Time { get; private set; }

    /// <summary>
    /// Counts on past 1 while looping, and stays at exactly 1 once a clip that does not loop is over.
    /// </summary>
    public float NormalisedTime => Clip is null ? 0f : _passes + Time / Clip.Duration;

    public bool IsOver => Clip is { Loop: false } && Time >= Clip.Duration && _nextEvent == Clip.Events.Count;

    /// <summary>Moves to a place without sending the events before it.</summary>
    public void Seek(AnimationClip clip, float normalisedTime)
    {
        Clip = clip;
        _passes = clip.Loop ? (int)MathF.Floor(normalisedTime) : 0;
        Time = Scalar.Clamp01(normalisedTime - _passes) * clip.Duration;
        _nextEvent = 0;
        while (_nextEvent < clip.Events.Count && clip.Events[_nextEvent].Time < Time)
            _nextEvent++;
    }

    public void Clear() => Clip = null;

    /// <summary>
    /// Spends <paramref name="seconds"/> up to the next event, which it gives. Time is left over when it stops at an
    /// event or at the clip's end. Going backwards sends no events.
    /// </summary>
    public AnimationEvent? Advance(ref float seconds)
    {
        if (Clip is not { } clip)
            return null;

        if (seconds < 0f)
        {
            Seek(clip, NormalisedTime + seconds / clip.Duration);
            seconds = 0f;
            return null;
        }

        while (true)
        {
            var hasEvent = _nextEvent < clip.Events.Count;
            var stop = hasEvent ? clip.Events[_nextEvent].Time : clip.Duration;
            if (Time + seconds < stop)
            {
                Time += seconds;
                seconds = 0f;
                return null;
            }

            seconds = MathF.Max(Time + seconds - stop, 0f);
            Time = stop;
            if (hasEvent)
                return clip.Events[_nextEvent++];

            if (!clip.Loop)
                return null;

            (Time, _nextEvent) = (0f, 0);
            _passes++;
        }
    }
}
