/// <summary>An opening in one side of one tile of a room, and what lies beyond it.</summary>
public sealed class RoomPassageData
{
    public const int NoPassage = -1;

    [Authored] public RoomPassagePlacement PassagePlacement { get; init; }

    [Authored] public RoomPassageDestination PassageDestination { get; init; }

    /// <summary>The location that a passage to the world map opens.</summary>
    [Authored] public LocationData? LocationToUnlock { get; set; }

    /// <summary>The id of the tile that carries the passage.</summary>
    [Authored] public int Id { get; private set; }

    [Authored] public string? TargetScene { get; private set; }

    /// <summary>The id of the tile, in the target room, that carries the counterpart.</summary>
    [Authored] public int OppositePassageId { get; private set; } = NoPassage;

    [Authored] public bool IsTargetSecretRoom { get; private set; }

    [Authored] public bool IsTargetHiddnInMinimap { get; private set; }

    public bool IsTargetRoomDataValid => !string.IsNullOrEmpty(TargetScene) && OppositePassageId != NoPassage;

    /// <summary>For a passage without a counterpart.</summary>
    public void SetPassageData(int id) => SetPassageData(id, null, NoPassage, false, false);

    public void SetPassageData(
        int id, string? targetScene, int oppositePassageId, bool isTargetSecretRoom, bool isTargetHiddenInMinimap)
    {
        Id = id;
        TargetScene = targetScene;
        OppositePassageId = oppositePassageId;
        IsTargetSecretRoom = isTargetSecretRoom;
        IsTargetHiddnInMinimap = isTargetHiddenInMinimap;
    }
}
