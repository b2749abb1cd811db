using Silk.NET.OpenGL;
using Texture = Engine.Rendering.Texture;

namespace Desktop.Rendering;

/// <summary>
/// The textures on the graphics card: loaded ahead or when first drawn, dropped when room runs short. On a software
/// rasteriser they lie in the game's own memory, where a location's pages and a boss's frames are most of it.
/// </summary>
internal sealed class GlTextures(GL gl) : IDisposable
{
    private const long BudgetBytes = 128L << 20;

    /// <summary>A page drawn this recently stays, however full the budget: reading it again would stall a frame.</summary>
    private const long KeptFrames = 120;

    /// <summary>Pages unpacked at once. Each takes a core, and memory for its pixels until it is handed over.</summary>
    private const int MostReadsAtOnce = 2;

    private readonly Dictionary<Texture, Loaded> _loaded = new(ReferenceEqualityComparer.Instance);
    private readonly Queue<Texture> _expected = [];
    private readonly Dictionary<Texture, Task<PixelBuffer>> _reading = new(ReferenceEqualityComparer.Instance);
    private readonly List<Texture> _finished = [];
    private long _bytes;
    private long _readingBytes;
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
    /// Has these read in the background, a few at a time. Unpacking a large page takes many frames' time, which would
    /// otherwise show as a stall at the first step of some animation.
    /// </summary>
    public void Expect(IEnumerable<Texture> textures)
    {
        foreach (var texture in textures)
            _expected.Enqueue(texture);
        ReadAhead();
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
        UploadFinishedReads();
        ReadAhead();
        MakeRoom(0);
        _frame++;
    }

    public void Dispose()
    {
        foreach (var loaded in _loaded.Values)
            gl.DeleteTexture(loaded.Handle);
        foreach (var reading in _reading.Values)
            reading.ContinueWith(read => read.Result.Dispose(), TaskContinuationOptions.OnlyOnRanToCompletion);
    }

    private void UploadFinishedReads()
    {
        foreach (var (texture, pixels) in _reading)
        {
            if (pixels.IsCompleted)
                _finished.Add(texture);
        }

        foreach (var texture in _finished)
            Upload(texture);
        _finished.Clear();
    }

    /// <summary>Reads ahead only as far as the budget goes, so that reading ahead never adds to the most memory held.</summary>
    private void ReadAhead()
    {
        while (_reading.Count < MostReadsAtOnce && _expected.TryPeek(out var next))
        {
            if (!_loaded.ContainsKey(next) && !_reading.ContainsKey(next))
            {
                if (!MakeRoom(SizeOf(next)))
                    return;
                _reading[next] = ReadInBackground(next);
                _readingBytes += SizeOf(next);
            }

            _expected.Dequeue();
        }
    }

    // Apart from the loop above, whose every pass would otherwise make room for what the task captures.
    private static Task<PixelBuffer> ReadInBackground(Texture texture) => Task.Run(() => PixelBuffer.Read(texture));

    /// <summary>Drops the pages drawn longest ago until this much more fits; false if only recent ones are left.</summary>
    private bool MakeRoom(long bytes)
    {
        while (_bytes + _readingBytes + bytes > BudgetBytes)
        {
            if (_loaded.Count == 0)
                return false;

            var (texture, oldest) = _loaded.MinBy(entry => entry.Value.LastFrame);
            if (oldest.LastFrame >= _frame - KeptFrames)
                return false;

            gl.DeleteTexture(oldest.Handle);
            _loaded.Remove(texture);
            _bytes -= SizeOf(texture);
        }

        return true;
    }

    /// <summary>Hands a page to the graphics card, waiting for it if it is being read.</summary>
    private Loaded Upload(Texture texture)
    {
        PixelBuffer pixels;
        if (_reading.Remove(texture, out var reading))
        {
            _readingBytes -= SizeOf(texture);
            pixels = reading.GetAwaiter().GetResult();
        }
        else
        {
            pixels = PixelBuffer.Read(texture);
        }

        uint handle;
        using (pixels)
            handle = Create(gl, texture.Width, texture.Height, pixels.Pixels, texture.IsPixelated);
        _bytes += SizeOf(texture);
        return _loaded[texture] = new Loaded(handle) { LastFrame = _frame };
    }

    private static long SizeOf(Texture texture) => (long)texture.Width * texture.Height * Texture.BytesPerPixel;

    private sealed record Loaded(uint Handle)
    {
        public long LastFrame { get; set; }
    }
}
