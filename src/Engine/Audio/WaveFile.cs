/*
 * Writes interleaved 16-bit samples as a WAV file with a fixed 44-byte header, and reads such
 * files back. Both directions build the header with the same method: encoding puts it before the
 * data, while loading rebuilds it from the data size it finds and demands an exact match. A change
 * to the header layout therefore makes files written earlier unreadable.
 */
using System.Buffers.Binary;
using System.Runtime.InteropServices;

namespace Engine.Audio;

/// <summary>Writes and reads baked sounds: plain WAV files, so that any player or analyser opens them too.</summary>
public static class WaveFile
{
    public const string Extension = ".wav";

    private const int HeaderSize = 44;
    private const int DataSizeOffset = 40;
    private const int FormatChunkSize = 16;
    private const short IntegerSamples = 1;
    private const short BytesPerFrame = AudioClip.Channels * sizeof(short);

    public static byte[] Encode(ReadOnlySpan<short> interleaved)
    {
        // Reinterprets the samples in place, so their bytes keep the machine's order, which is
        // WAV's on little-endian machines.
        var data = MemoryMarshal.AsBytes(interleaved);
        return [.. Header(data.Length), .. data];
    }

    /// <summary>Reads only the header; the clip opens the file again when it is first heard.</summary>
    /// <exception cref="InvalidDataException">The file is cut short, or was not written by the Baker.</exception>
    public static AudioClip Load(Func<Stream> open)
    {
        using var stream = open();
        Span<byte> header = stackalloc byte[HeaderSize];
        // A short stream does not throw here but fails the checks below, so the caller gets the
        // documented exception.
        stream.ReadAtLeast(header, HeaderSize, throwOnEndOfStream: false);
        var dataSize = BinaryPrimitives.ReadInt32LittleEndian(header[DataSizeOffset..]);
        if (!header.SequenceEqual(Header(dataSize)) || stream.Length != HeaderSize + dataSize)
            throw new InvalidDataException("This is not a whole 16-bit stereo WAV file at 44.1 kHz.");

        return new AudioClip(dataSize / BytesPerFrame, () => ReadSamples(open, dataSize));
    }

    private static short[] ReadSamples(Func<Stream> open, int dataSize)
    {
        using var stream = open();
        stream.Position = HeaderSize;
        var samples = new short[dataSize / sizeof(short)];
        stream.ReadExactly(MemoryMarshal.AsBytes(samples.AsSpan()));
        return samples;
    }

    private static byte[] Header(int dataSize)
    {
        var header = new byte[HeaderSize];
        // Each argument's type picks the width of its field, hence the casts to short.
        using var writer = new BinaryWriter(new MemoryStream(header));
        writer.Write("RIFF"u8);
        // Counts what follows this field: 400 data bytes give 44 - 8 + 400 = 436.
        writer.Write(HeaderSize - 2 * sizeof(int) + dataSize);
        writer.Write("WAVEfmt "u8);
        writer.Write(FormatChunkSize);
        writer.Write(IntegerSamples);
        writer.Write((short)AudioClip.Channels);
        writer.Write(AudioClip.SampleRate);
        writer.Write(AudioClip.SampleRate * BytesPerFrame);
        writer.Write(BytesPerFrame);
        writer.Write((short)(8 * sizeof(short)));
        writer.Write("data"u8);
        writer.Write(dataSize);
        return header;
    }
}
