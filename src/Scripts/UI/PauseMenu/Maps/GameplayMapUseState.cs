/// <summary>What the map pages were opened for.</summary>
public enum GameplayMapUseState
{
    /// <summary>To look at.</summary>
    Default,

    /// <summary>To travel: the player has walked out of a location.</summary>
    LocationSelection,
}
