namespace Engine.Rendering;

/// <summary>How something drawn combines with what lies behind it.</summary>
public enum BlendMode
{
    Alpha,

    /// <summary>Only ever brightens: glows, sparks, light shafts.</summary>
    Additive,

    /// <summary>Only ever darkens: shadows, stains.</summary>
    Multiply,

    /// <summary>Multiplies by twice the colour, so that mid grey changes nothing.</summary>
    Light,
}
