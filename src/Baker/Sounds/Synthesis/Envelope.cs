using Baker.Sounds.Notation;

namespace Baker.Sounds.Synthesis;

/// <summary>
/// A layer's level over time. With a decay it is struck and dies away; with a release it is held for the note; with
/// both it dies away but is damped when the note ends.
/// </summary>
public sealed class Envelope
{
    private const float Steepness = 5f;
    private static readonly float Floor = MathF.Exp(-Steepness);

    private readonly float _attack;
    private readonly float _hold;
    private readonly float? _decay;
    private readonly float? _release;
    private readonly (float Rate, float Depth)? _tremolo;

    public Envelope(Statement line)
    {
        _attack = line.Number("attack", 0.0005f, Signal.LongestSeconds) ?? 0.002f;
        _hold = line.Number("hold", 0f, Signal.LongestSeconds) ?? 0f;
        _decay = line.Number("decay", 0.001f, Signal.LongestSeconds);
        _release = line.Number("release", 0.001f, Signal.LongestSeconds);
        _tremolo = line.Pair("tremolo", 0f, 200f);
    }

    /// <summary>It has no end of its own, which only a looping sound can use.</summary>
    public bool IsSteady => _decay == null && _release == null;

    public float Length(Tone tone) =>
        MathF.Min(_attack + _hold + _decay ?? float.MaxValue, tone.Seconds + _release ?? float.MaxValue);

    public float At(float time, Tone tone)
    {
        var level = 1f;
        if (_tremolo is var (rate, depth))
            level -= depth * (0.5f - 0.5f * MathF.Cos(MathF.Tau * rate * time));
        if (IsSteady)
            return level;

        // Held notes open early, to cover the release of the note before; struck ones swell towards their peak.
        var rise = time / _attack;
        if (rise < 1f)
            level *= _release != null ? MathF.Sin(rise * MathF.PI / 2f) : rise * rise;
        if (_decay is { } decay)
            level *= Fall((time - _attack - _hold) / decay);
        if (_release is { } release)
            level *= Fall((time - tone.Seconds) / release);
        return level;
    }

    private static float Fall(float progress) =>
        progress <= 0f ? 1f : MathF.Max(0f, (MathF.Exp(-Steepness * progress) - Floor) / (1f - Floor));
}
