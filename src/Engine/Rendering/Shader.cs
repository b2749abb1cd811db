namespace Engine.Rendering;

/// <summary>The ways in which a material can colour pixels.</summary>
public enum Shader
{
    /// <summary>The texture times the vertex colour, then fog and flash.</summary>
    Sprite,

    /// <summary>
    /// Ignores the shape's own picture and shows two repeating, drifting layers ("_FogTexture1", "_FogTexture2"), with
    /// a hole where "_MaskTex", which does not repeat, is opaque.
    /// </summary>
    Mist,
}
