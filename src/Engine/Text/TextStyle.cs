namespace Engine.Text;

/// <summary>A named look for text. Lengths other than the size are in ems, so they follow the size.</summary>
public sealed class TextStyle : DataAsset
{
    [Authored] public Font Font { get; init; } = null!;

    /// <summary>The type size, in the units of whatever shows the text.</summary>
    [Authored] public float Size { get; init; } = 9f;

    /// <summary>Multiplied by the colour of whatever shows the text.</summary>
    [Authored] public Color Color { get; init; } = Color.White;

    [Authored] public float LineHeight { get; init; } = 1.3f;
    [Authored] public float LetterSpacing { get; init; }

    /// <summary>Shows every letter as a capital, by the rules of <see cref="Typography.Culture"/>.</summary>
    [Authored] public bool Capitals { get; init; }

    [Authored] public TextEffect Outline { get; init; }
    [Authored] public TextEffect Shadow { get; init; }
}
