/*
 * Holds one vertex shader and builds the fragment shaders that go with it. Mist is fixed text,
 * while Sprite assembles its text from the features of a batch: a texture fetch, then glyph edges,
 * tinting and dithering where needed. With several slots the fetch becomes a chain of comparisons,
 * and a slot that matches none leaves the texel white, so untextured shapes show their vertex
 * colours alone. Both kinds start with FragmentInputs, whose inputs have to agree with the vertex
 * shader's outputs.
 */
namespace Desktop.Rendering;

/// <summary>The GLSL sources. All colours in them are premultiplied.</summary>
internal static class Shaders
{
    /// <summary>
    /// Positions arrive in clip space and pass through unchanged. The source is flat because its
    /// slot is compared for equality, which blending between corners could upset.
    /// </summary>
    public const string Vertex = """
        #version 330 core
        layout(location = 0) in vec4 positionAndUv;
        layout(location = 1) in vec4 multiplyIn;
        layout(location = 2) in vec3 addIn;
        layout(location = 3) in vec3 sourceIn;
        noperspective out vec2 uv;
        noperspective out vec4 multiply;
        noperspective out vec3 add;
        flat out vec3 source; // slot, edge, softness

        void main()
        {
            gl_Position = vec4(positionAndUv.xy, 0.0, 1.0);
            uv = positionAndUv.zw;
            multiply = multiplyIn;
            add = addIn;
            source = sourceIn;
        }
        """;

    /// <summary>
    /// The mapping works with y turned over, and inRegion turns it back for the texture. Fog
    /// repeats through fract, while the mask is clamped and so appears once, its edges stretched
    /// outwards. A front alpha of 0.6 lets 0.4 of the back through, and a mask alpha of 0.5 then
    /// halves the sum.
    /// </summary>
    public const string Mist = FragmentInputs + """
        uniform vec4 regions[3];  // corner and size in the texture
        uniform vec4 mappings[3]; // scale and offset

        vec2 place(int i) { return vec2(uv.x, 1.0 - uv.y) * mappings[i].xy + mappings[i].zw; }
        vec2 inRegion(int i, vec2 p) { return regions[i].xy + vec2(p.x, 1.0 - p.y) * regions[i].zw; }

        void main()
        {
            vec4 front = texture(textures[0], inRegion(0, fract(place(0))));
            vec4 back = texture(textures[1], inRegion(1, fract(place(1))));
            float hole = texture(textures[2], inRegion(2, clamp(place(2), 0.0, 1.0))).a;
            pixel = shade((front + back * (1.0 - front.a)) * (1.0 - hole));
        }
        """;

    /// <summary>
    /// Comes first in each fragment shader, since GLSL wants the version line before other code.
    /// The sampler array has to cover DrawBatch.MaxTextures, as Fetch may name slots up to that
    /// count. In shade, the added colour is scaled by the texel's alpha, so clear parts of a sprite
    /// stay clear.
    /// </summary>
    private const string FragmentInputs = """
        #version 330 core
        uniform sampler2D textures[8];
        noperspective in vec2 uv;
        noperspective in vec4 multiply;
        noperspective in vec3 add;
        flat in vec3 source;
        out vec4 pixel;

        vec4 shade(vec4 texel) { return texel * multiply + vec4(add * texel.a, 0.0); }

        // Up to half a step of the screen's 8 bits either way, which hides the steps in a gradient.
        float dither()
        {
            return (fract(dot(gl_FragCoord.xy, vec2(0.7548777, 0.5698403))) - 0.5) * (0.98 / 255.0);
        }

        """;

    /// <summary>
    /// A software rasteriser pays for every branch at every pixel, so a batch gets only those it needs.
    /// </summary>
    public static string Sprite(SpriteFeatures features) => FragmentInputs + $$"""
        void main()
        {
            vec4 texel = vec4(1.0);
            {{Fetch(features)}}
            {{(features.HasGlyphs ? Glyph : "")}}
            pixel = shade(texel);
            {{(features.IsDithered ? "pixel.rgb += dither() * min(texel.a * 255.0, 1.0);" : "")}}
        }
        """;

    /// <summary>
    /// Turns alpha into coverage around an edge: with edge 0.5 and blur 0.1, alpha 0.4 gives 0, 0.5
    /// gives 0.5 and 0.6 gives 1. Blur follows how fast alpha changes per pixel, so edges stay
    /// equally sharp at any scale. Its minimum keeps the limits of smoothstep apart, as equal ones
    /// are undefined. An edge of 0 leaves the texel as fetched, so pictures can share a batch with
    /// glyphs.
    /// </summary>
    private const string Glyph = """
        float blur = max(length(vec2(dFdx(texel.a), dFdy(texel.a))) * 0.6, 0.001) + source.z;
        if (source.y > 0.0)
            texel = vec4(smoothstep(source.y - blur, source.y + blur, texel.a));
        """;

    // GLSL 3.30 cannot index samplers by a variable.
    private static string Fetch(SpriteFeatures features) => features is { Slots: 1, HasUntextured: false }
        ? "texel = textureLod(textures[0], uv, 0.0);"
        : string.Concat(Enumerable.Range(0, features.Slots)
            .Select(slot => $"if (source.x == {slot}.0) texel = textureLod(textures[{slot}], uv, 0.0);\n"));
}
