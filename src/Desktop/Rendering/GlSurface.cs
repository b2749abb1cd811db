/*
 * Joins a texture to a framebuffer, so that one pass can draw through Target and a later one can
 * sample Texture. The constructor leaves both bound, so whoever draws next has to bind its own
 * framebuffer.
 */
using Silk.NET.OpenGL;

namespace Desktop.Rendering;

/// <summary>A texture that can be drawn into.</summary>
internal sealed class GlSurface : IDisposable
{
    private readonly GL _gl;

    public GlSurface(GL gl, Vector2Int size)
    {
        _gl = gl;
        Texture = GlTextures.Create(gl, size.X, size.Y, default);
        Target = new DrawTarget(gl.GenFramebuffer(), default, size);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Target.Framebuffer);
        gl.FramebufferTexture2D(
            FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, Texture, 0);
        // Asked at once, so that a size or format the driver refuses fails here and not as a
        // missing picture later.
        if (gl.CheckFramebufferStatus(FramebufferTarget.Framebuffer) != GLEnum.FramebufferComplete)
            throw new InvalidOperationException($"The graphics driver cannot draw a picture of {size.X}x{size.Y}.");
    }

    public uint Texture { get; }
    public DrawTarget Target { get; }

    public void Dispose()
    {
        _gl.DeleteFramebuffer(Target.Framebuffer);
        _gl.DeleteTexture(Texture);
    }
}
