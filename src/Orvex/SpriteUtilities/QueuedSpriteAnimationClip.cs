namespace Orvex.SpriteUtilities;

/// <summary>A clip that waits for its turn, and how it is to be played.</summary>
public readonly record struct QueuedSpriteAnimationClip(
    SpriteAnimationClip? AnimationClip, float NormalizedStartTime, float SpeedMult, int Direction);
