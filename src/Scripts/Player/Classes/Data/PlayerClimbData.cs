/// <summary>Climbing ropes, chains and vines.</summary>
public sealed class PlayerClimbData
{
    /// <summary>The object last in reach. It stays here after the player has left it.</summary>
    public ClimbingObjectData? ClimbingObjectData { get; set; }

    public bool IsReadyToClimb { get; set; }

    /// <summary>When a climbing state was last left.</summary>
    public float ReclimbCounter { get; set; }

    public float ClimbUpStartSpeed => 4f;

    public float ClimbUpMaxSpeed => 6f;

    public float ClimbUpSpeedIncrement => 10f;

    public float ClimbDownStartSpeed => 2f;

    public float ClimbDownMaxSpeed => 10f;

    public float ClimbDownSpeedIncrement => 12f;

    public float ClimbIdleHangDuration => 0.15f;

    public float ClimbIdleAcceleration => 0.03f;

    public float ClimbMoveAcceleration => 0.05f;

    public float ClimbJumpMaxHeight => 2.75f;

    public float ClimbJumpMinHeight => 1f;

    public float ClimbJumpSpeed => 8.25f;

    public float ClimbDropVelocity => 5f;

    public float SnapToClimbObjectThreshold => 0.1f;

    public float ReclimbIntervalAfterClimbJump => 0.35f;

    public float MoveToClimbObjectSpeed => 16f;
}
