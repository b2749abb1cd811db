using System.Buffers.Binary;
using Concentus;

namespace Engine.Audio;

/// <summary>Unpacks a baked sound's Opus packets one at a time, each of them a piece of 20 ms.</summary>
internal sealed class PacketDecoder(byte[] bytes, int[] packetStarts, int skipped) : IClipDecoder
{
    private readonly IOpusDecoder _decoder = SoundFile.OpenDecoder();

    public int PieceLength => SoundFile.FrameLength;

    public int PieceCount => packetStarts.Length;

    public int FirstIndex => -skipped;

    public void Restart() => _decoder.ResetState();

    public void Decode(int piece, Span<short> into)
    {
        var at = packetStarts[piece];
        var size = BinaryPrimitives.ReadUInt16LittleEndian(bytes.AsSpan(at));
        _decoder.Decode(bytes.AsSpan(at + sizeof(ushort), size), into, SoundFile.FrameLength, false);
    }
}
