using Silk.NET.OpenGL;
using Texture = Engine.Rendering.Texture;

namespace Desktop.Rendering;

/// <summary>
/// The textures on the graphics card: loaded ahead or when first drawn, dropped when room runs short.
/// </summary>
internal sealed class GlTextures(GL gl) : IDisposable
{
    private const long BudgetBytes = 512L << 20;

    private readonly Dictionary<Texture, Loaded> _loaded = new(ReferenceEqualityComparer.Instance);
    private readonly Queue<Texture> _expected = [];
    private (Texture Texture, Task<byte[]> Pixels)? _reading;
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

    /// <summary>
    /// Has these read in the background, one by one. Unpacking a large page takes many frames' time, which would
    /// otherwise show as a stall at the first step of some animation.
    /// </summary>
    public void Expect(IEnumerable<Texture> textures)
    {
        foreach (var texture in textures)
            _expected.Enqueue(texture);
    }

    public void Bind(Texture texture, int unit)
    {
        gl.ActiveTexture(TextureUnit.Texture0 + unit);
        if (!_loaded.TryGetValue(texture, out var loaded))
            loaded = Upload(texture);

        loaded.LastFrame = _frame;
        gl.BindTexture(TextureTarget.Texture2D, loaded.Handle);
    }

    public void EndFrame()
    {
        ReadAhead();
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

    private void ReadAhead()
    {
        if (_reading is { Pixels.IsCompleted: true, Texture: var ready })
            Upload(ready);

        while (_reading is null && _expected.TryDequeue(out var next))
        {
            if (!_loaded.ContainsKey(next))
                _reading = (next, Task.Run(next.LoadPixels));
        }
    }

    private Loaded Upload(Texture texture)
    {
        byte[]? pixels = null;
        if (_reading is { } reading && reading.Texture == texture)
            (pixels, _reading) = (reading.Pixels.GetAwaiter().GetResult(), null);

        var handle = Create(gl, texture.Width, texture.Height, pixels ?? texture.LoadPixels(), texture.IsPixelated);
        _bytes += SizeOf(texture);
        return _loaded[texture] = new Loaded(handle) { LastFrame = _frame };
    }

    private static long SizeOf(Texture texture) => (long)texture.Width * texture.Height * Texture.BytesPerPixel;

    private sealed record Loaded(uint Handle)
    {
        public long LastFrame { get; set; }
    }
}
