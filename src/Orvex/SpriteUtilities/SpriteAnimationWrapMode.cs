namespace Orvex.SpriteUtilities;

/// <summary>What a clip does after its last frame.</summary>
public enum SpriteAnimationWrapMode
{
    /// <summary>Ends, showing its first frame.</summary>
    Once = 0,
    Loop = 1,
    PingPong = 2,

    /// <summary>Ends, showing its last frame.</summary>
    ClampForever = 3,
}
