namespace Engine.Animation;

/// <summary>The clips that were baked from one posed drawing, by name.</summary>
public sealed class Figure(IReadOnlyDictionary<string, AnimationClip> clips) : Asset
{
    public IReadOnlyDictionary<string, AnimationClip> Clips { get; } = clips;
}
