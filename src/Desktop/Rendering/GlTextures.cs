using Silk.NET.OpenGL;
using Texture = Engine.Rendering.Texture;

namespace Desktop.Rendering;

/// <summary>The textures on the graphics card: loaded when first drawn, dropped again when room runs short.</summary>
internal sealed class GlTextures(GL gl) : IDisposable
{
    private const long BudgetBytes = 512L << 20;

    private readonly Dictionary<Texture, Loaded> _loaded = new(ReferenceEqualityComparer.Instance);
    private long _bytes;
    private long _frame;

    /// <summary>Makes an OpenGL texture and leaves it bound. With no pixels its content is undefined.</summary>
    public static unsafe uint Create(GL gl, int width, int height, ReadOnlySpan<byte> pixels, bool isPixelated = false)
    {
        const TextureTarget Target = TextureTarget.Texture2D;
        var filter = (int)(isPixelated ? GLEnum.Nearest : GLEnum.Linear);
        var handle = gl.GenTexture();
        gl.BindTexture(Target, handle);
        gl.TexParameter(Target, TextureParameterName.TextureMinFilter, filter);
        gl.TexParameter(Target, TextureParameterName.TextureMagFilter, filter);
        gl.TexParameter(Target, TextureParameterName.TextureWrapS, (int)GLEnum.ClampToEdge);
        gl.TexParameter(Target, TextureParameterName.TextureWrapT, (int)GLEnum.ClampToEdge);
        fixed (byte* data = pixels)
        {
            gl.TexImage2D(
                Target, 0, InternalFormat.Rgba8, (uint)width, (uint)height, 0, PixelFormat.Rgba, PixelType.UnsignedByte,
                data);
        }

        return handle;
    }

    public void Bind(Texture texture, int unit)
    {
        gl.ActiveTexture(TextureUnit.Texture0 + unit);
        if (!_loaded.TryGetValue(texture, out var loaded))
        {
            loaded = new Loaded(Create(gl, texture.Width, texture.Height, texture.LoadPixels(), texture.IsPixelated));
            _loaded.Add(texture, loaded);
            _bytes += SizeOf(texture);
        }

        loaded.LastFrame = _frame;
        gl.BindTexture(TextureTarget.Texture2D, loaded.Handle);
    }

    public void EndFrame()
    {
        while (_bytes > BudgetBytes && _loaded.MinBy(entry => entry.Value.LastFrame) is var (texture, oldest)
            && oldest.LastFrame < _frame)
        {
            gl.DeleteTexture(oldest.Handle);
            _loaded.Remove(texture);
            _bytes -= SizeOf(texture);
        }

        _frame++;
    }

    public void Dispose()
    {
        foreach (var loaded in _loaded.Values)
            gl.DeleteTexture(loaded.Handle);
    }

    private static long SizeOf(Texture texture) => (long)texture.Width * texture.Height * Texture.BytesPerPixel;

    private sealed record Loaded(uint Handle)
    {
        public long LastFrame { get; set; }
    }
}
