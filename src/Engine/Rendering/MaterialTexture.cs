namespace Engine.Rendering;

/// <summary>A picture of a material, and how it is laid over a shape: at the shape's place × Scale + Offset.</summary>
public sealed class MaterialTexture
{
    [Authored] public Sprite? Sprite { get; set; }
    [Authored] public Vector2 Scale { get; set; } = new(1f, 1f);
    [Authored] public Vector2 Offset { get; set; }

    /// <summary>What the offset of a mist layer gains each second.</summary>
    [Authored] public Vector2 Drift { get; set; }

    internal MaterialTexture Copy() => (MaterialTexture)MemberwiseClone();
}
