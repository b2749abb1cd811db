/// <summary>A run that a trigger forces on the player.</summary>
public sealed class PlayerOverridenMovementData
{
    public float MoveSpeed => 7.25f;

    public float Acceleration => 0.05f;

    public int OverridenDirection { get; set; }
}
