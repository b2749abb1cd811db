using System.Runtime.InteropServices;
using Texture = Engine.Rendering.Texture;

namespace Desktop.Rendering;

/// <summary>
/// A texture's pixels outside the collected heap, from their reading until the graphics card has them. Arrays of many
/// megabytes are freed only by a full collection, and the heap keeps the room they took long after; this is given
/// back the moment it is disposed.
/// </summary>
internal sealed unsafe class PixelBuffer : IDisposable
{
    private byte* _bytes;

    private PixelBuffer(int length)
    {
        Length = length;
        _bytes = (byte*)NativeMemory.Alloc((nuint)length);
    }

    public int Length { get; }

    public Span<byte> Pixels
    {
        get
        {
            ObjectDisposedException.ThrowIf(_bytes is null, this);
            return new Span<byte>(_bytes, Length);
        }
    }

    /// <summary>Reads a texture's pixels, on any thread.</summary>
    public static PixelBuffer Read(Texture texture)
    {
        var buffer = new PixelBuffer(texture.ByteCount);
        try
        {
            texture.ReadPixels(buffer.Pixels);
            return buffer;
        }
        catch
        {
            buffer.Dispose();
            throw;
        }
    }

    public void Dispose()
    {
        NativeMemory.Free(_bytes);
        _bytes = null;
    }
}
