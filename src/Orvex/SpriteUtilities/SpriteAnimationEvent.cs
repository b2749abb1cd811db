namespace Orvex.SpriteUtilities;

/// <summary>Gives a name to a frame, which is counted in the clip's own order.</summary>
public sealed record SpriteAnimationEvent(int Frame, string EventName);
