/// <summary>Clinging to walls, and where the player belongs while riding a moving one.</summary>
public sealed class PlayerWallActionData
{
    private Transform? playerParent;

    public float WallClimbGrabMinHeightFromGround { get; set; } = 1f;

    public bool IsWallSlippery { get; set; }

    /// <summary>The player outlived scene loads before the ride, and must again after it.</summary>
    public bool WasMarkedAsDDOL { get; set; }

    public MovingPlatform? RiddenPlatform { get => field.OrNull(); set; }

    public bool HasPlayerParentSet { get; private set; }

    /// <summary>A player who rises this fast passes a wall by.</summary>
    public float MinVelocityToGrabWall => 5f;

    public float PreWallGrabInterval => 0.15f;

    public float WallStickDuration => 0.15f;

    public float WallClimbGrabVerticalIndent => 0.35f;

    public float WallClimbHeight => 2f;

    public float WallClimbHorizontalForce => 4.95f;

    public float WallClimbAirAcceleration => 0.15f;

    public float WallClimbLandingAcceleration => 0.2f;

    public float WallSlideSpeed => 12f;

    public float WallSlideSmoothing => 0.75f;

    public float WallClimbCancelDuration => 0.2f;

    public float WallClimbLandingExtraHeight => 0.35f;

    public float WallCLimbLandingMinHeight => 1.5f;

    public float WallJumpHeight => 2.5f;

    public void SetPlayerParent(Transform? root) => (playerParent, HasPlayerParentSet) = (root, true);

    public Transform? GetPlayerParent() => playerParent.OrNull();

    public void ResetPlayerParent() => (playerParent, HasPlayerParentSet) = (null, false);
}
