/*
 * Reacts to what the controller touched in the move just made: a ledge without floor, a landing or
 * ceiling, a wall. ReactToContacts is called after Controller2D.Move, and its order matters,
 * because a bounce changes the velocity that StaysOnGround reads again in the last step. Handlers
 * are told after the projectile's own reaction to the same contact.
 */
using Engine.Physics;

namespace Orvex.Projectile;

public sealed partial class GroundedProjectile
{
    [Authored] private bool checkEndOfGround;
    [Authored] private float rayLenght = 0.5f;
    [Authored] private float rayPointHorizontalOffset;
    [Authored] private BounceType bounceType;
    [Authored] private float bounceVelocityThreshold = 3f;
    [Authored] private float bounceHeight = 3f;
    [Authored] private float bounciness = 0.5f;
    [Authored] private SideCollisionAction sideCollisionAction;

    private int bounceCount;
    private IGroundedProjectileBounceHandler[] bounceHandlers = [];
    private IGroundedProjectileSideCollisionHandler[] sideCollisionHandler = [];
    private IGroundedProjectileEndOfGroundHandler[] endOfGroundHandlers = [];

    public enum BounceType
    {
        None,

        /// <summary>Always to the same height.</summary>
        Fixed,

        /// <summary>A little lower each time.</summary>
        Rubber,
    }

    public enum SideCollisionAction
    {
        ReverseDirection,
        Destroy,
    }

    /// <summary>
    /// A bouncing projectile counts as staying once its upward speed is under the threshold. With a
    /// threshold of 3, a rebound of 4 leaves the floor, while one of 2.5 is set to 0 at the end of
    /// ReactToContacts.
    /// </summary>
    private bool StaysOnGround => IsGrounded && (bounceType == BounceType.None || Velocity.Y < bounceVelocityThreshold);

    private void ReactToContacts()
    {
        var contacts = Controller2D.CollisionInfo;
        if (checkEndOfGround && StaysOnGround)
            CheckEndOfGround();
        // A floor counts in the first frame of contact, or a rolling projectile would bounce in
        // every frame.
        if (bounceType != BounceType.None && ((contacts.Below && !contacts.WasGroundedLastFrame) || contacts.Above))
            Bounce((contacts.HorizontalNormal + contacts.VerticalNormal).Normalized);
        if (contacts.Left || contacts.Right)
            CollideWithWall();
        if (StaysOnGround)
            Controller2D.Velocity.Y = 0f;
    }

    private void CheckEndOfGround()
    {
        var origins = Controller2D.RaycastOrigins;
        var start = InitDirection.X >= 0f ? origins.BottomRight : origins.BottomLeft;
        start.X += rayPointHorizontalOffset;
        if (Cast.Ray(start, Vector2.Down, rayLenght, Controller2D.CollisionMask).IsHit)
            return;

        DestroyProjectile();
        foreach (var handler in endOfGroundHandlers)
            handler.OnEndOfGroundAction(this);
    }

    private void Bounce(Vector2 normal)
    {
        // Fixed takes just the sign from the reflection: up from a floor, down from a ceiling.
        // Rubber scales it, so landing at -8 with bounciness 0.5 leaves at 4; an impact no faster
        // than the threshold is not reflected.
        var reflected = Vector2.Reflect(Velocity, normal).Y;
        if (bounceType == BounceType.Fixed)
            Controller2D.Velocity.Y = Controller2D.GetJumpVelocity(bounceHeight) * Scalar.SignOrPositive(reflected);
        else if (MathF.Abs(Velocity.Y) > bounceVelocityThreshold)
            Controller2D.Velocity.Y = reflected * bounciness;

        Brake(friction);
        // A ceiling hit, or a contact that leaves no vertical speed, is neither counted nor
        // reported.
        if (!IsGrounded || Velocity.Y == 0f)
            return;

        bounceCount++;
        foreach (var handler in bounceHandlers)
            handler.OnBounceProjectile(this, bounceCount);
    }

    private void CollideWithWall()
    {
        // Direction and velocity turn together, because Roll and Brake take direction as the sign
        // of the motion.
        if (sideCollisionAction == SideCollisionAction.Destroy)
            DestroyProjectile();
        else
            (direction, Controller2D.Velocity.X) = (-direction, -Velocity.X);

        foreach (var handler in sideCollisionHandler)
            handler.OnSideCollideProjectile(this);
    }
}
