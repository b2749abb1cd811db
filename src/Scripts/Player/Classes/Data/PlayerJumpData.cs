/// <summary>The heights of the jump and the double jump, and how forgiving their timing is.</summary>
public sealed class PlayerJumpData
{
    private const float jumpMaxHeight = 4.25f;
    private const float jumpMinHeight = 1f;
    private const float stickyGroundMaxHeightMultiplier = 0.6f;
    private const float stickyGroundMinHeightMultiplier = 0.6f;

    public float JumpingGravityMultiplier => 1.2f;

    /// <summary>A jump pressed this long before landing still counts.</summary>
    public float PreGroundedInterval => 0.1f;

    /// <summary>A jump pressed this long after walking off a ledge still counts.</summary>
    public float PostGroundInterval => 0.1f;

    /// <summary>How long a bump of the head holds the player in the air.</summary>
    public float AboveCollisionFreezeDuration => 0.07f;

    public float DoubleJumpMaxHeight => 2.25f;

    public float DoubleJumpMinHeight => 1f;

    public float GetJumpMaxHeight(GroundSurfaceType surfaceType) =>
        surfaceType == GroundSurfaceType.Sticky ? jumpMaxHeight * stickyGroundMaxHeightMultiplier : jumpMaxHeight;

    public float GetJumpMinHeight(GroundSurfaceType surfaceType) =>
        surfaceType == GroundSurfaceType.Sticky ? jumpMinHeight * stickyGroundMinHeightMultiplier : jumpMinHeight;
}
