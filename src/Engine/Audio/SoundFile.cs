using System.Buffers.Binary;
using Concentus;
using Concentus.Enums;

namespace Engine.Audio;

/// <summary>
/// Writes and reads baked sounds: Opus packets of 20 ms at the mixer's rate, a ninth of the size of plain samples and
/// not to be told from them by ear. A clip is coded with what will sound around it, so that its first and last
/// packets sound as cleanly as the rest: a loop with its own end in front and its start behind, so that it has no
/// seam, and an intro with the start of what follows it.
/// </summary>
public static class SoundFile
{
    public const string Extension = ".sound";

    internal const int FrameLength = AudioClip.SampleRate / 50;
    private const int Bitrate = 128_000;
    private const int LargestPacket = 1275;
    private const int HeaderSize = 16;

    private static ReadOnlySpan<byte> Signature => "GLSND\0\0\u0001"u8;

    /// <summary>Codes a clip whose two channels are given apart, with samples from -1 to 1.</summary>
    /// <param name="nextLeft">What follows the clip, if it is not played as a loop; with <paramref name="nextRight"/>.</param>
    public static byte[] Encode(
        ReadOnlySpan<float> left,
        ReadOnlySpan<float> right,
        ReadOnlySpan<float> nextLeft = default,
        ReadOnlySpan<float> nextRight = default)
    {
        if (left.Length != right.Length || left.IsEmpty || nextLeft.Length != nextRight.Length)
            throw new ArgumentException("A sound needs two channels of the same length, and at least a sample.");

        var encoder = OpenEncoder();
        var length = left.Length;
        var skipped = FrameLength + encoder.Lookahead;
        var frames = (skipped + length + FrameLength - 1) / FrameLength;

        var input = new float[frames * FrameLength * AudioClip.Channels];
        var isLoop = nextLeft.IsEmpty;
        for (var i = 0; i < frames * FrameLength; i++)
        {
            var at = i - FrameLength;
            if (at >= 0 && at < length)
                (input[2 * i], input[2 * i + 1]) = (left[at], right[at]);
            else if (isLoop && (at % length + length) % length is var wrapped)
                (input[2 * i], input[2 * i + 1]) = (left[wrapped], right[wrapped]);
            else if (at >= length && at - length < nextLeft.Length)
                (input[2 * i], input[2 * i + 1]) = (nextLeft[at - length], nextRight[at - length]);
        }

        using var file = new MemoryStream();
        Span<byte> number = stackalloc byte[sizeof(int)];
        file.Write(Signature);
        foreach (var value in (ReadOnlySpan<int>)[length, skipped])
        {
            BinaryPrimitives.WriteInt32LittleEndian(number, value);
            file.Write(number);
        }

        Span<byte> packet = stackalloc byte[LargestPacket + sizeof(ushort)];
        for (var frame = 0; frame < frames; frame++)
        {
            var block = input.AsSpan(frame * FrameLength * AudioClip.Channels, FrameLength * AudioClip.Channels);
            var size = encoder.Encode(block, FrameLength, packet[sizeof(ushort)..], LargestPacket);
            BinaryPrimitives.WriteUInt16LittleEndian(packet, (ushort)size);
            file.Write(packet[..(sizeof(ushort) + size)]);
        }

        return file.ToArray();
    }

    /// <summary>
    /// Reads the whole file, which stays packed in memory: an effect is unpacked whole before it is first heard, music
    /// a little at a time as it plays.
    /// </summary>
    /// <exception cref="InvalidDataException">The file is cut short, or was not written by the Baker.</exception>
    public static AudioClip Load(Func<Stream> open)
    {
        byte[] bytes;
        using (var stream = open())
        {
            bytes = new byte[stream.Length];
            stream.ReadExactly(bytes);
        }

        var (length, skipped, packetStarts) = ReadHeader(bytes);
        return new AudioClip(
            length,
            (into, arrived) => Decode(bytes, skipped, into, arrived),
            () => new PacketDecoder(bytes, packetStarts, skipped));
    }

    /// <summary>Gives the interleaved samples of a file that <see cref="Encode"/> wrote.</summary>
    public static short[] Decode(byte[] bytes)
    {
        var (length, skipped, _) = ReadHeader(bytes);
        var samples = new short[length * AudioClip.Channels];
        Decode(bytes, skipped, samples, _ => { });
        return samples;
    }

    internal static IOpusDecoder OpenDecoder()
    {
        OpusCodecFactory.AttemptToUseNativeLibrary = false;
        return OpusCodecFactory.CreateDecoder(AudioClip.SampleRate, AudioClip.Channels);
    }

    private static (int Length, int Skipped, int[] PacketStarts) ReadHeader(ReadOnlySpan<byte> bytes)
    {
        if (bytes.Length < HeaderSize || !bytes.StartsWith(Signature))
            throw new InvalidDataException("This is not a sound that the Baker wrote.");

        var length = BinaryPrimitives.ReadInt32LittleEndian(bytes[Signature.Length..]);
        var skipped = BinaryPrimitives.ReadInt32LittleEndian(bytes[(Signature.Length + sizeof(int))..]);
        var packetStarts = new List<int>();
        for (var at = HeaderSize; at < bytes.Length;)
        {
            packetStarts.Add(at);
            if (at + sizeof(ushort) > bytes.Length)
                throw new InvalidDataException("This sound is cut short.");
            at += sizeof(ushort) + BinaryPrimitives.ReadUInt16LittleEndian(bytes[at..]);
            if (at > bytes.Length)
                throw new InvalidDataException("This sound is cut short.");
        }

        if (length <= 0 || skipped < 0 || (long)packetStarts.Count * FrameLength < (long)skipped + length)
            throw new InvalidDataException("This sound is cut short.");
        return (length, skipped, [.. packetStarts]);
    }

    private static void Decode(byte[] bytes, int skipped, short[] samples, Action<int> arrived)
    {
        const int PacketsBetweenNotes = 10;
        var length = samples.Length / AudioClip.Channels;
        var decoder = OpenDecoder();
        var packets = 0;
        var block = new short[FrameLength * AudioClip.Channels];
        var at = HeaderSize;
        for (var start = -skipped; start < length; start += FrameLength)
        {
            var size = BinaryPrimitives.ReadUInt16LittleEndian(bytes.AsSpan(at));
            decoder.Decode(bytes.AsSpan(at + sizeof(ushort), size), block, FrameLength, false);
            at += sizeof(ushort) + size;

            var first = Math.Max(0, -start);
            var count = Math.Min(FrameLength, length - start) - first;
            if (count > 0)
            {
                block.AsSpan(first * AudioClip.Channels, count * AudioClip.Channels)
                    .CopyTo(samples.AsSpan((start + first) * AudioClip.Channels));
            }

            if (++packets % PacketsBetweenNotes == 0)
                arrived(start + FrameLength);
        }
    }

    private static IOpusEncoder OpenEncoder()
    {
        OpusCodecFactory.AttemptToUseNativeLibrary = false;
        var encoder = OpusCodecFactory.CreateEncoder(
            AudioClip.SampleRate, AudioClip.Channels, OpusApplication.OPUS_APPLICATION_AUDIO);
        encoder.Bitrate = Bitrate;
        encoder.Complexity = 10;
        encoder.SignalType = OpusSignal.OPUS_SIGNAL_MUSIC;
        return encoder;
    }
}
