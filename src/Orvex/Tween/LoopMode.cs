namespace Orvex.Tween;

/// <summary>How a tween goes on when it reaches its end.</summary>
public enum LoopMode
{
    /// <summary>Jumps back, and rests and finishes on the start value.</summary>
    Repeat,

    /// <summary>Rests and finishes on the end value, and jumps back after the rest.</summary>
    RepeatAB,

    /// <summary>Runs back, and rests and finishes on the start value.</summary>
    PingPong,
}
