/// <summary>One side of a tile, as a step along a room's outline.</summary>
public sealed record RoomTileEdge(Vector2 Start, Vector2 End)
{
    public Vector2 Direction => (End - Start).Normalized;

    public bool Coincides(RoomTileEdge other) =>
        (Start == other.Start && End == other.End) || (Start == other.End && End == other.Start);
}
