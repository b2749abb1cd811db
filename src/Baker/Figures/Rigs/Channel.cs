namespace Baker.Figures;

/// <summary>What a pose can say about a piece.</summary>
public enum Channel
{
    X,
    Y,

    /// <summary>Degrees, clockwise.</summary>
    Turn,
    ScaleX,
    ScaleY,

    /// <summary>Degrees by which the top is sheared forwards.</summary>
    Skew,
    Opacity,

    /// <summary>How far a limb's joint stands out: 1 as drawn, -1 the other way.</summary>
    Bend,

    /// <summary>Degrees by which cloth ripples.</summary>
    Wave,

    /// <summary>Degrees by which cloth curves from its pivot to its tip.</summary>
    Curl,

    /// <summary>Seconds of movement that a sweep shows.</summary>
    Trail,

    /// <summary>Added to the parent's; higher is in front. Changes at a key, not on the way to it.</summary>
    Depth,

    /// <summary>1 or 0. Changes at a key, not on the way to it.</summary>
    Shown,
}
