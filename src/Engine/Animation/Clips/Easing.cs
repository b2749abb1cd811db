namespace Engine.Animation;

/// <summary>How a value travels from one key to the next.</summary>
public enum Easing
{
    Smooth,
    Linear,

    /// <summary>Gathers speed, like a fall or a blow.</summary>
    In,

    /// <summary>Starts fast and comes to rest.</summary>
    Out,

    /// <summary>Starts fast, goes too far and settles back.</summary>
    Overshoot,

    /// <summary>Waits at the key before, then jumps.</summary>
    Step,
}
