/// <summary>How a dropped pickup blinks before it vanishes.</summary>
public sealed class PooledCollectibleBlinkingData : DataAsset
{
    [Authored] public float FadingDuration { get; private set; } = 1.5f;

    [Authored] public float FadingFlashRate { get; private set; } = 0.08f;

    [Authored] public float FadingTargetAlpha { get; private set; } = 0.15f;
}
