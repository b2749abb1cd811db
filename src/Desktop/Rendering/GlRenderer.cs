/*
 * Turns the render world's draw list into OpenGL calls. DrawGame has the world fill the list,
 * uploads its geometry once, then walks the batches twice: first those for the light map, then
 * those for the screen, which may sample that light map. Each batch sets its own scissor,
 * blending, program and textures, so none depends on what the batch before it left. Textures are
 * loaded and dropped by GlTextures, whose EndFrame closes the frame.
 */
using Desktop.Windowing;
using Engine.Rendering;
using Silk.NET.OpenGL;
using Texture = Engine.Rendering.Texture;

namespace Desktop.Rendering;

/// <summary>Draws the engine's draw lists with OpenGL 3.3, one call for each batch.</summary>
public sealed class GlRenderer(GL gl) : IDisposable
{
    private readonly DrawList _list = new();
    private readonly GlGeometry _geometry = new(gl);
    private readonly GlTextures _textures = new(gl);
    private readonly GlSurface _lightMap = new(gl, new Vector2Int(DrawList.LightMap.Width, DrawList.LightMap.Height));
    /// <summary>
    /// Filled as batches first need a combination of features; the programs stay until Dispose.
    /// </summary>
    private readonly Dictionary<SpriteFeatures, GlProgram> _spritePrograms = [];
    /// <summary>
    /// Pages stay in this set even after GlTextures drops them, so Prepare does not queue them
    /// again; such a page is read when it is next drawn.
    /// </summary>
    private readonly HashSet<Texture> _prepared = [];
    private MistProgram? _mistProgram;

    /// <summary>How many draw calls the last frame took.</summary>
    public int DrawCalls { get; private set; }

    /// <summary>Draws the running game into the window, between black bars.</summary>
    public void DrawGame(Letterbox view)
    {
        // Bars show only where the view leaves part of the window free. The whole window is
        // cleared, and the game then covers its own part.
        if (view.Size != view.WindowSize)
            Clear(new DrawTarget(0, default, view.WindowSize), Color.Black);
        DrawGame(new DrawTarget(0, view.Origin, view.Size));
    }

    /// <summary>
    /// Gets the sprites' pages ready before they are drawn; each page only the first time it is named.
    /// </summary>
    public void Prepare(IEnumerable<Sprite> sprites) =>
        _textures.Expect(sprites.Select(sprite => sprite.Texture).Where(_prepared.Add));

    public void Dispose()
    {
        foreach (var program in _spritePrograms.Values)
            program.Dispose();
        _mistProgram?.Dispose();
        _lightMap.Dispose();
        _textures.Dispose();
        _geometry.Dispose();
    }

    internal void DrawGame(DrawTarget screen)
    {
        RenderWorld.Current.ScreenSize = screen.Size;
        RenderWorld.Current.Draw(_list);
        _geometry.Upload(_list);
        gl.Enable(EnableCap.Blend);

        // The light map goes first: coming back to a half-drawn picture is costly on a software rasteriser.
        DrawBatches(_lightMap.Target, intoLightMap: true);
        Clear(screen, _list.Background);
        DrawBatches(screen, intoLightMap: false);

        // Has to follow the drawing: pages bound in this frame now carry its number, which keeps
        // them from being dropped as old.
        _textures.EndFrame();
        DrawCalls = _list.Batches.Length;
    }

    private void Clear(DrawTarget target, Color color)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, target.Framebuffer);
        // OpenGL clears within the scissor and ignores the viewport, so this is what keeps the
        // clear inside the target.
        Confine(target, null);
        gl.ClearColor(color.R, color.G, color.B, 1f);
        gl.Clear(ClearBufferMask.ColorBufferBit);
    }

    private void DrawBatches(DrawTarget target, bool intoLightMap)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, target.Framebuffer);
        gl.Viewport(target.Origin.X, target.Origin.Y, (uint)target.Size.X, (uint)target.Size.Y);
        foreach (var batch in _list.Batches)
        {
            if (batch.State.IntoLightMap != intoLightMap)
                continue;

            Confine(target, batch.State.Clip);
            SetBlend(batch.State.Blend);
            if (batch.State.Mist is { } mist)
                (_mistProgram ??= new MistProgram(gl)).Use(mist, Time.Now, _textures);
            else
                UseSpriteProgram(batch);
            _geometry.Draw(batch);
        }
    }

    /// <summary>
    /// Limits drawing to a clip given in screen coordinates from -1 to 1, or to the whole target
    /// when it is null. Clamping keeps a clip that reaches past the target from letting anything
    /// into the bars.
    /// </summary>
    private void Confine(DrawTarget target, Rect? clip)
    {
        var area = clip ?? new Rect(-1f, -1f, 2f, 2f);
        var (left, right) = (ToPixel(area.Left, target.Size.X), ToPixel(area.Right, target.Size.X));
        var (bottom, top) = (ToPixel(area.Bottom, target.Size.Y), ToPixel(area.Top, target.Size.Y));
        gl.Enable(EnableCap.ScissorTest);
        gl.Scissor(target.Origin.X + left, target.Origin.Y + bottom, (uint)(right - left), (uint)(top - bottom));

        // In a target 800 wide, -0.5 becomes 0.5 / 2 * 800 = 200. Edges are rounded rather than
        // widths, so clips that share an edge meet without a gap or an overlap.
        static int ToPixel(float place, int size) => (int)MathF.Round((Math.Clamp(place, -1f, 1f) + 1f) / 2f * size);
    }

    private void SetBlend(BlendMode mode)
    {
        // Light adds source * behind twice, giving 2 * source * behind: 0.5 changes nothing, and
        // 0.75 over 0.4 gives 0.6. Multiply keeps what is behind where the source is fully
        // transparent. The default lays a premultiplied colour over the picture, so its source is
        // not scaled by alpha again.
        var (source, behind) = mode switch
        {
            BlendMode.Multiply => (BlendingFactor.DstColor, BlendingFactor.OneMinusSrcAlpha),
            BlendMode.Light => (BlendingFactor.DstColor, BlendingFactor.SrcColor),
            _ => (BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha),
        };
        gl.BlendFunc(source, behind);
    }

    private void UseSpriteProgram(DrawBatch batch)
    {
        var features = SpriteFeatures.Of(batch);
        if (!_spritePrograms.TryGetValue(features, out var program))
            _spritePrograms[features] = program = new GlProgram(gl, Shaders.Sprite(features));
        program.Use();

        for (var unit = 0; unit < batch.Textures.Length; unit++)
        {
            // The light map's pixels exist only on the card, in the surface drawn by the first
            // pass, so it is bound directly instead of being loaded through GlTextures.
            if (batch.Textures[unit] == DrawList.LightMap)
            {
                gl.ActiveTexture(TextureUnit.Texture0 + unit);
                gl.BindTexture(TextureTarget.Texture2D, _lightMap.Texture);
            }
            else
            {
                _textures.Bind(batch.Textures[unit], unit);
            }
        }
    }
}
