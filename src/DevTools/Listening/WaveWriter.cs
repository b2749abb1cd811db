/*
 * Builds a whole WAV file in memory, header first and then the samples, so the order of the writes
 * in `Encode` is the file's layout.
 */
using System.Runtime.InteropServices;
using Engine.Audio;

namespace DevTools.Listening;

/// <summary>Writes plain 16-bit stereo WAV files, which any player or analyser opens.</summary>
internal static class WaveWriter
{
    private const int HeaderSize = 44;
    private const int FormatChunkSize = 16;
    private const short IntegerSamples = 1;
    private const short BytesPerFrame = AudioClip.Channels * sizeof(short);

    public static byte[] Encode(ReadOnlySpan<short> interleaved)
    {
        // A view of the samples, not a copy; its length counts bytes, two for each sample.
        var data = MemoryMarshal.AsBytes(interleaved);
        using var file = new MemoryStream(HeaderSize + data.Length);
        using var writer = new BinaryWriter(file);
        writer.Write("RIFF"u8);
        // Counts only what follows this field, so the tag and the size itself drop out: 100 bytes
        // of samples give 44 - 8 + 100 = 136.
        writer.Write(HeaderSize - 2 * sizeof(int) + data.Length);
        writer.Write("WAVEfmt "u8);
        writer.Write(FormatChunkSize);
        writer.Write(IntegerSamples);
        writer.Write((short)AudioClip.Channels);
        writer.Write(AudioClip.SampleRate);
        writer.Write(AudioClip.SampleRate * BytesPerFrame);
        writer.Write(BytesPerFrame);
        writer.Write((short)(8 * sizeof(short)));
        writer.Write("data"u8);
        writer.Write(data.Length);
        writer.Write(data);
        writer.Flush();
        return file.ToArray();
    }
}
