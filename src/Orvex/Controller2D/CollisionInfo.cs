/*
 * Gathers the contacts of a move; Reset readies it for the next.
 */
namespace Orvex.Controller2D;

/// <summary>What a controller touched in its last move.</summary>
public struct CollisionInfo
{
    public bool Above;
    public bool Below;
    public bool Left;
    public bool Right;
    public bool WasGroundedLastFrame;
    public Vector3 HorizontalNormal;
    public Vector3 VerticalNormal;

    public readonly bool IsGrounded => Below;

    public readonly bool AnySide => Left || Right;

    public readonly bool AnyDirection => Above || Below || AnySide;

    /// <summary>
    /// Below is read before the assignment, so the old grounded state survives while the rest is
    /// cleared.
    /// </summary>
    public void Reset() => this = new CollisionInfo { WasGroundedLastFrame = Below };
}
