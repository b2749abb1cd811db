using Engine.Hosting;
using Silk.NET.OpenGL;
using Texture = Engine.Rendering.Texture;

namespace Desktop.Rendering;

/// <summary>Draws the running game off screen, with the renderer that the window uses.</summary>
public sealed class FrameCapture(GL gl, Vector2Int size) : IDisposable
{
    private readonly GlRenderer _renderer = new(gl);
    private readonly GlSurface _surface = new(gl, size);

    public int DrawCalls => _renderer.DrawCalls;

    /// <summary>Returns when the last pixel has been drawn.</summary>
    public void DrawGame()
    {
        _renderer.DrawGame(_surface.Target);
        gl.Finish();
        GameLoop.Current.ThrowIfFaulted();
    }

    public Picture CaptureGame()
    {
        DrawGame();
        var pixels = new byte[size.X * size.Y * Texture.BytesPerPixel];
        gl.ReadPixels(0, 0, (uint)size.X, (uint)size.Y, PixelFormat.Rgba, PixelType.UnsignedByte, pixels.AsSpan());
        return new Picture(size, pixels);
    }

    public void Dispose()
    {
        _surface.Dispose();
        _renderer.Dispose();
    }
}
