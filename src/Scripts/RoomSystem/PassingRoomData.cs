/// <summary>Carries a crossing from one room into the next.</summary>
public struct PassingRoomData(
    string? enterScene,
    int? enterTileId,
    float? playerOffset,
    RoomPassagePlacement enterDirection,
    RoomPassageDestination passageDestination)
{
    public readonly string? EnterScene => enterScene;

    public readonly int EnterTileId => enterTileId ?? -1;

    /// <summary>How far along the crossed side the player was, from its lower or left end.</summary>
    public readonly float PlayerOffset => playerOffset ?? 0f;

    /// <summary>The side of the new tile through which the player comes in.</summary>
    public readonly RoomPassagePlacement EnterDirection => enterDirection;

    public readonly RoomPassageDestination PassageDestination => passageDestination;

    public void Reset() => this = default;
}
