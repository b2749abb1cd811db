namespace Engine.Rendering;

/// <summary>How a renderer's shapes are coloured and blended. Its properties can also be reached by name.</summary>
public sealed class Material : DataAsset
{
    public const string ColorName = "_Color";
    public const string FlashColorName = "_FlashColor";
    public const string FlashAmountName = "_FlashAmount";

    [Authored] public Shader Shader { get; set; }
    [Authored] public BlendMode Blend { get; set; }
    [Authored] public Color Color { get; set; } = Color.White;

    /// <summary>Whether things fade into the scene's <see cref="Fog"/> with their depth.</summary>
    [Authored] public bool Fogged { get; set; }

    [Authored] public Color FlashColor { get; set; } = Color.White;

    /// <summary>0 is the normal look, 1 a silhouette in the flash colour.</summary>
    [Authored] public float FlashAmount { get; set; }

    /// <summary>The picture of lines, trails and meshes. Sprites and tiles bring their own.</summary>
    [Authored] public MaterialTexture MainTexture { get; private set; } = new();

    [Authored] public MaterialTexture FogTexture1 { get; private set; } = new();
    [Authored] public MaterialTexture FogTexture2 { get; private set; } = new();
    [Authored] public MaterialTexture MaskTexture { get; private set; } = new();

    public float GetFloat(string name) => name == FlashAmountName ? FlashAmount : throw Unknown("number", name);

    public void SetFloat(string name, float value) =>
        FlashAmount = name == FlashAmountName ? value : throw Unknown("number", name);

    public Color GetColor(string name) => name switch
    {
        ColorName => Color,
        FlashColorName => FlashColor,
        _ => throw Unknown("colour", name),
    };

    public void SetColor(string name, Color value)
    {
        if (name == ColorName)
            Color = value;
        else
            FlashColor = name == FlashColorName ? value : throw Unknown("colour", name);
    }

    public MaterialTexture GetTexture(string name) => name switch
    {
        "_MainTex" => MainTexture,
        "_FogTexture1" => FogTexture1,
        "_FogTexture2" => FogTexture2,
        "_MaskTex" => MaskTexture,
        _ => throw Unknown("texture", name),
    };

    /// <summary>A material that looks the same and can be changed on its own.</summary>
    public Material Copy() => new()
    {
        FullName = FullName,
        Shader = Shader,
        Blend = Blend,
        Color = Color,
        Fogged = Fogged,
        FlashColor = FlashColor,
        FlashAmount = FlashAmount,
        MainTexture = MainTexture.Copy(),
        FogTexture1 = FogTexture1.Copy(),
        FogTexture2 = FogTexture2.Copy(),
        MaskTexture = MaskTexture.Copy(),
    };

    private static ArgumentException Unknown(string kind, string name) =>
        new($"Materials have no {kind} named \"{name}\".", nameof(name));
}
