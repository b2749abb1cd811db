namespace Engine.Animation;

/// <summary>What a layer of an animator is playing.</summary>
/// <param name="Name">Empty while the layer has no state.</param>
/// <param name="NormalisedTime">Passes played; a clip that does not loop stops at exactly 1.</param>
public readonly record struct AnimatorStateInfo(string Name, float NormalisedTime);
