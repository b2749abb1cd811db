namespace Engine.Particles;

/// <summary>Where in an emitter's area particles appear, and where they head.</summary>
public enum EmitterShape
{
    /// <summary>Anywhere in the rectangle, heading along the emitter's direction.</summary>
    Box,

    /// <summary>Anywhere in the ellipse, heading outwards.</summary>
    Disc,

    /// <summary>On the ellipse's rim, heading outwards.</summary>
    Ring,
}
