/*
 * Draws mist from two fog layers and a mask, held in texture units 0 to 2 in the order
 * Shaders.Mist reads them. Use binds each layer's texture and packs four floats of region and four
 * of mapping for it, then selects the program and sends both arrays. The caller draws the batch
 * afterwards.
 */
using Engine.Rendering;
using Silk.NET.OpenGL;
using Texture = Engine.Rendering.Texture;

namespace Desktop.Rendering;

/// <summary>Sets the graphics card up to draw a material of the mist shader.</summary>
internal sealed class MistProgram : IDisposable
{
    private const int Pictures = 3;
    private const int FloatsEach = 4;

    /// <summary>
    /// Used for a layer without a sprite: a clear pixel adds no fog and cuts no hole. Being static,
    /// it is a single texture to GlTextures.
    /// </summary>
    private static readonly Sprite Nothing = new(Texture.Paint("nothing", 1, 1, (_, _) => default), default, 1f);

    private readonly GL _gl;
    private readonly GlProgram _program;
    private readonly int _regions;
    private readonly int _mappings;

    public MistProgram(GL gl)
    {
        _gl = gl;
        _program = new GlProgram(gl, Shaders.Mist);
        _regions = _program.Find("regions");
        _mappings = _program.Find("mappings");
    }

    public void Use(Material material, float seconds, GlTextures textures)
    {
        ReadOnlySpan<MaterialTexture> layers = [material.FogTexture1, material.FogTexture2, material.MaskTexture];
        Span<float> regions = stackalloc float[Pictures * FloatsEach];
        Span<float> mappings = stackalloc float[Pictures * FloatsEach];
        for (var unit = 0; unit < Pictures; unit++)
        {
            var layer = layers[unit];
            var sprite = layer.Sprite ?? Nothing;
            textures.Bind(sprite.Texture, unit);

            // Half a texel in from each side, the filter cannot reach a neighbour in the atlas.
            var (region, width, height) = (sprite.Region, sprite.Texture.Width, sprite.Texture.Height);
            // A region at x 64, 32 wide, on a page of 256 gives corner 64.5 / 256 and size 31 /
            // 256, so sampling ends at 95.5.
            Put(regions, unit, (region.X + 0.5f) / width, (region.Y + 0.5f) / height,
                (region.Width - 1f) / width, (region.Height - 1f) / height);
            // The remainder applies to drift times seconds: 0.3 after 5 seconds is 1.5, sent as
            // 0.5. The fog repeats at whole numbers, so dropping them is unseen there and keeps
            // the shader's precision as time grows.
            Put(mappings, unit, layer.Scale.X, layer.Scale.Y,
                layer.Offset.X + layer.Drift.X * seconds % 1f, layer.Offset.Y + layer.Drift.Y * seconds % 1f);
        }

        _program.Use();
        // Uniforms go to the program in use, so these calls have to follow Use.
        _gl.Uniform4(_regions, regions);
        _gl.Uniform4(_mappings, mappings);
    }

    public void Dispose() => _program.Dispose();

    private static void Put(Span<float> target, int index, params ReadOnlySpan<float> values) =>
        values.CopyTo(target[(index * FloatsEach)..]);
}
