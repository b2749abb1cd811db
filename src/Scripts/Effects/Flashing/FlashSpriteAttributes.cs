using Engine.Rendering;

/// <summary>The colour and timing of a flash.</summary>
public sealed class FlashSpriteAttributes : DataAsset
{
    private const float minFlashDuration = 0.1f;

    [Authored] private float flashDuration = 0.25f;
    [Authored] private float delay;

    [Authored] public Color FlashColor { get; private set; } = Color.White;

    [Authored] public Material? FlashyMaterial { get; private set; }

    public float FlashDuration => MathF.Max(flashDuration, minFlashDuration);

    /// <summary>How long the flash holds at full strength before it fades.</summary>
    public float Delay => MathF.Max(delay, 0f);
}
