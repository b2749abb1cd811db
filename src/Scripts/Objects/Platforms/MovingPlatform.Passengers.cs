/*
 * Collects who is to be moved this frame and by how much, in up to three passes: pushed
 * vertically, pushed sideways, then riding on top. Each pass sweeps a thin box from one face of
 * the platform and hands its hits to Record, which keeps only the first entry for a transform. A
 * one-way platform pushes only upwards, while a solid one pushes on every side it moves towards.
 * Riders of a rising solid platform are left to the vertical pass.
 */
using Engine.Physics;
using Orvex.Controller2D;

// Finds this frame's passengers. The first pass that finds one decides how it moves.
public sealed partial class MovingPlatform
{
    private const int MaxHits = 10;
    private const float Contact = PhysicsWorld.ContactOffset;

    /// <summary>The player's trigger is a little slimmer than their body.</summary>
    private const float PlayerTriggerInset = 0.0625f;

    private readonly CastHit[] allHits = new CastHit[MaxHits];

    private float FaceThickness => 2f * SkinWidth + Contact;

    private void FindPassengers(Vector3 velocity)
    {
        passengerMovement.Clear();
        var isSolid = platformType == PlatformType.Solid;
        if (velocity.Y > 0f || (isSolid && velocity.Y < 0f))
            FindPushedVertically(velocity);
        if (isSolid && velocity.X != 0f)
            FindPushedSideways(velocity.X);
        if (!isSolid || velocity.Y <= 0f)
            FindRiders(velocity);
    }

    private void FindPushedVertically(Vector3 velocity)
    {
        var rises = velocity.Y > 0f;
        var direction = rises ? Vector2.Up : Vector2.Down;
        var face = rises ? RaycastOrigins.MidTop : RaycastOrigins.MidBottom;
        foreach (var hit in CastFrom(face, direction, MathF.Abs(velocity.Y) + Contact))
        {
            // A body that overlaps the platform's height, such as one passing up through a one-way
            // platform, is not pushed.
            if (ControllerOf(hit) is { } body && !IsWhollyAhead(body.RaycastBounds, rises))
                continue;

            // Only the part of the step left after closing the gap is passed on: a rise of 0.5
            // with a gap of 0.2 pushes by 0.3. The sideways step is added only when rising, as the
            // body then stands on top.
            var push = new Vector3(rises ? velocity.X : 0f, velocity.Y - direction.Y * hit.Distance);
            Record(hit, push, isStanding: rises, movesFirst: true);
        }
    }

    private void FindPushedSideways(float step)
    {
        var direction = step > 0f ? Vector2.Right : Vector2.Left;
        var face = step > 0f ? RaycastOrigins.MidRight : RaycastOrigins.MidLeft;
        foreach (var hit in CastFrom(face, direction, MathF.Abs(step) + Contact))
        {
            // The trigger lies further from the platform than the body does, so the inset comes
            // off the distance. A step of 0.3 with a hit at 0.1 leaves a gap of 0.0375 and a push
            // of 0.2625.
            var gap = hit.Transform!.HasTag(Tags.Player) ? hit.Distance - PlayerTriggerInset : hit.Distance;
            Record(hit, new Vector3(step - direction.X * gap, 0f), isStanding: false, movesFirst: true);
        }
    }

    private void FindRiders(Vector3 velocity)
    {
        foreach (var hit in CastFrom(RaycastOrigins.MidTop, Vector2.Up, FaceThickness))
        {
            // Anything without a controller is carried as soon as it is hit. A controlled body
            // must be grounded with its feet at or above the top, so one jumping past is not
            // dragged along.
            if (ControllerOf(hit) is not { } body
                || (body.CollisionInfo.IsGrounded && body.RaycastBounds.BottomLeft.Y >= RaycastOrigins.TopLeft.Y))
                Record(hit, velocity.XY, isStanding: true, movesFirst: false);
        }
    }

    private static Controller2D? ControllerOf(in CastHit hit) => hit.Transform!.GetComponentInParent<Controller2D>();

    private bool IsWhollyAhead(Bounds2D body, bool rises) =>
        rises ? body.Min.Y + Epsilon >= RaycastBounds.Max.Y : body.Max.Y - Epsilon <= RaycastBounds.Min.Y;

    /// <summary>
    /// The result is a view of the shared buffer and holds only until the next cast, so a caller
    /// must finish its loop before casting again.
    /// </summary>
    private ReadOnlySpan<CastHit> CastFrom(Vector2 face, Vector2 direction, float distance)
    {
        var size = direction.X == 0f
            ? new Vector2(RaycastBounds.Size.X, FaceThickness)
            : new Vector2(FaceThickness, RaycastBounds.Size.Y);
        var count = Cast.Box(face - direction * Contact, size, 0f, direction, distance, passengerMask, allHits);
        return allHits.AsSpan(0, count);
    }

    private void Record(in CastHit hit, Vector3 velocity, bool isStanding, bool movesFirst)
    {
        foreach (var known in passengerMovement)
        {
            if (known.PassengerTransform == hit.Transform)
                return;
        }

        passengerMovement.Add(new PassengerMovement(hit.Transform!, velocity, isStanding, movesFirst));
    }
}
