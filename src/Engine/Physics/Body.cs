namespace Engine.Physics;

/// <summary>
/// Makes the colliders at and below its object, down to the next body, look out for triggers. Two colliders meet only
/// if at least one of them has a body, and never if they share one.
/// </summary>
public sealed class Body : Component
{
    /// <summary>How far a dynamic body's shapes are drawn in, so that it slides past what it merely grazes.</summary>
    private const float Clearance = 2f * PhysicsWorld.ContactOffset;

    [Authored] public BodyType Type { get; set; }

    [Authored] public float GravityScale { get; set; } = 1f;

    /// <summary>Moves only a dynamic body.</summary>
    [Authored] public Vector2 Velocity { get; set; }

    /// <summary>Adds those of the body's colliders that queries can find.</summary>
    internal void CollectColliders(List<Collider> colliders) => CollectColliders(Transform, colliders);

    /// <summary>Lets a dynamic body fall for one frame. It stops dead at the first solid thing in its way.</summary>
    internal void Fall(PhysicsWorld world, float seconds)
    {
        Velocity += world.Gravity * (GravityScale * seconds);
        var direction = Velocity.Normalized;
        var wanted = Velocity.Length * seconds;
        var free = wanted;

        using var colliders = ScratchList<Collider>.Rent();
        CollectColliders(colliders.Items);
        foreach (var collider in colliders.Items)
        {
            if (!collider.IsTrigger)
                free = FreeWay(world, collider, direction, free);
        }

        Transform.Translate(direction * free);
        if (free < wanted)
            Velocity = Vector2.Zero;
    }

    protected override void OnEnable() => PhysicsWorld.Current.Bodies.Add(this);

    protected override void OnDisable() => PhysicsWorld.Current.Bodies.Remove(this);

    private static void CollectColliders(Transform node, List<Collider> colliders)
    {
        foreach (var component in node.SceneObject.Components)
        {
            if (component is Collider { IsInWorld: true } collider)
                colliders.Add(collider);
        }

        foreach (var child in node.Children)
        {
            if (child.SceneObject.IsActive && child.GetComponent<Body>() is null)
                CollectColliders(child, colliders);
        }
    }

    private float FreeWay(PhysicsWorld world, Collider collider, Vector2 direction, float distance)
    {
        foreach (var piece in collider.Pieces)
        {
            var mover = piece.InWorld.Shrunk(Clearance);
            foreach (var other in world.PiecesNear(piece.Bounds.Joined(piece.Bounds.Moved(direction * distance))))
            {
                if (other.Owner.IsTrigger || !world.Layers.Meet(collider, other.Owner) || other.Owner.Body == this)
                    continue;

                var impact = ShapePairs.Sweep(mover.Moved(-other.Origin), direction, other.Shape);
                distance = Scalar.Clamp(impact.Distance - Clearance, 0f, distance);
            }
        }

        return distance;
    }
}
