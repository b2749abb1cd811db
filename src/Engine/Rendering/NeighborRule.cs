namespace Engine.Rendering;

/// <summary>What a tile rule asks of one neighbouring cell.</summary>
public enum NeighborRule
{
    Any = 0,
    This = 1,
    NotThis = 2,

    /// <summary>A tile that this one joins, but not this one: where ruins sink into earth.</summary>
    Other = 3,
}
