namespace Engine.Physics;

/// <summary>The solid part of one cell of a <see cref="TileCollider"/>. Slopes are named as seen going right.</summary>
public enum CellShape
{
    Empty,
    Full,

    /// <summary>The bottom half.</summary>
    Half,

    /// <summary>A thin board along the top, for one-way platforms.</summary>
    Platform,

    /// <summary>A floor that rises at 45 degrees.</summary>
    Rise,
    Fall,

    /// <summary>The first cell of a floor that rises by one cell in two.</summary>
    GentleRiseLow,
    GentleRiseHigh,
    GentleFallHigh,
    GentleFallLow,

    /// <summary>A ceiling that rises at 45 degrees.</summary>
    CeilingRise,
    CeilingFall,
}
