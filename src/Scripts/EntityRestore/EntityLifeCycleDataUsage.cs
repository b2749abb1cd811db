/// <summary>When something in a room is found as the player left it.</summary>
public enum EntityLifeCycleDataUsage
{
    NeverUse = 0,

    /// <summary>Only when the player comes straight back from the next room.</summary>
    UseWtihinConnectedScenes = 1,

    UseWithinTime = 2,

    /// <summary>Until the player rests or leaves the location.</summary>
    AlwaysUse = 3,
}
