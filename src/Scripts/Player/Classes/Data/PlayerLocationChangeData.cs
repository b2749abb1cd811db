/// <summary>The run out of one location and into the next.</summary>
public sealed class PlayerLocationChangeData
{
    public float MovementRange => 6f;

    public int MovementDirection { get; set; }

    /// <summary>The x of the edge that the player leaves by.</summary>
    public float RoomExitHorizontalPoint { get; set; }
}
