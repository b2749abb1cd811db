using Engine.Physics;

/// <summary>A blow on something that has no health, such as a switch.</summary>
public readonly struct HitData(Vector3 hitPosition, Vector3 hitDirection)
{
    /// <summary>A hit on the collider's nearest point, heading from the dealer to the collider's object.</summary>
    public HitData(Vector3 hitDealerPosition, Collider hitReceiverCollider)
        : this(hitDealerPosition, hitReceiverCollider, hitReceiverCollider.Transform.Position - hitDealerPosition)
    {
    }

    public HitData(Vector3 hitDealerPosition, Collider hitReceiverCollider, Vector3 hitDirection)
        : this(hitReceiverCollider.ClosestPoint(hitDealerPosition), hitDirection)
    {
    }

    public Vector3 HitPosition { get; } = hitPosition;

    /// <summary>Of length 1, or zero.</summary>
    public Vector3 HitDirection { get; } = hitDirection.Normalized;

    public bool IsDataValid() => HitPosition != Vector3.Zero && HitDirection != Vector3.Zero;
}
