/// <summary>Carries a journey over the world map into the next location.</summary>
public struct PassingLocationData(int? enterTileId, RoomPassagePlacement enterDirection)
{
    public readonly int EnterTileId => enterTileId ?? -1;

    public readonly RoomPassagePlacement EnterDirection => enterDirection;

    public void Reset() => this = default;
}
