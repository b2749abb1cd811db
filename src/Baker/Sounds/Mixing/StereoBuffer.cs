using System.Numerics;
using Baker.Sounds.Synthesis;
using Engine.Audio;

namespace Baker.Sounds.Mixing;

/// <summary>
/// Sound being worked on. What is added past its end makes it longer or, in a loop, wraps to its start.
/// </summary>
public sealed class StereoBuffer(int length, bool loops = false)
{
    private float[] _left = new float[length];
    private float[] _right = new float[length];

    public bool Loops { get; } = loops;

    public float[] Left => _left;

    public float[] Right => _right;

    public int Length => _left.Length;

    public float Peak => MathF.Max(Signal.Peak(_left), Signal.Peak(_right));

    public void Add(StereoBuffer sound, int start = 0, float gain = 1f, float pan = 0f) =>
        Add(sound.Left, sound.Right, start, gain, pan);

    public void Add(ReadOnlySpan<float> left, ReadOnlySpan<float> right, int start, float gain, float pan)
    {
        if (!Loops && start + left.Length > Length)
            Resize(start + left.Length);

        var gains = StereoGain.Panned(gain, pan);
        AddWrapping(left, _left, start, gains.Left);
        AddWrapping(right, _right, start, gains.Right);
    }

    public void Resize(int length)
    {
        Array.Resize(ref _left, length);
        Array.Resize(ref _right, length);
    }

    public void Scale(float gain) => Shape(_ => gain);

    /// <summary>Multiplies by a level that depends on the time in seconds.</summary>
    public void Shape(Func<float, float> levelAt)
    {
        var level = levelAt(0f);
        for (var start = 0; start < Length; start += Signal.ControlStep)
        {
            var end = Math.Min(start + Signal.ControlStep, Length);
            var next = levelAt(Signal.Seconds(end));
            var step = (next - level) / (end - start);
            for (var i = start; i < end; i++, level += step)
            {
                _left[i] *= level;
                _right[i] *= level;
            }

            level = next;
        }
    }

    public StereoBuffer From(int start) => new(0) { _left = _left[start..], _right = _right[start..] };

    /// <summary>
    /// Packs the sound for the game, as a loop or as leading into <paramref name="next"/>. Packing can raise a sharp
    /// peak a little, so a sound whose packed peak passes the ceiling is packed again, that much quieter.
    /// </summary>
    public byte[] ToSoundFile(StereoBuffer? next = null)
    {
        const int Tries = 4;
        var ceiling = Decibels.ToGain(Loudness.CeilingDecibels) * short.MaxValue;
        var gain = 1f;
        var (nextLeft, nextRight) = next is null ? ([], []) : (next._left, next._right);
        var file = SoundFile.Encode(_left, _right, nextLeft, nextRight);
        for (var tries = 1; PeakOf(SoundFile.Decode(file)) is var peak && peak > ceiling && tries < Tries; tries++)
        {
            gain *= ceiling / peak;
            file = SoundFile.Encode(
                [.. _left.Select(sample => sample * gain)], [.. _right.Select(sample => sample * gain)],
                nextLeft, nextRight);
        }

        return file;
    }

    private static int PeakOf(short[] samples)
    {
        var peak = 0;
        foreach (var sample in samples)
            peak = Math.Max(peak, Math.Abs((int)sample));
        return peak;
    }

    private static void AddWrapping(ReadOnlySpan<float> source, Span<float> target, int start, float gain)
    {
        for (; !source.IsEmpty; start = 0)
        {
            var room = target[(start % target.Length)..];
            var count = Math.Min(source.Length, room.Length);
            var i = 0;
            for (; i + Vector<float>.Count <= count; i += Vector<float>.Count)
                (new Vector<float>(room[i..]) + new Vector<float>(source[i..]) * gain).CopyTo(room[i..]);
            for (; i < count; i++)
                room[i] += source[i] * gain;
            source = source[count..];
        }
    }
}
