using Engine.Physics;

/// <summary>One blow on its way from a dealer to a receiver.</summary>
public struct DamageData(Vector3 damagePosition, Vector3 damageDirection, DamageType? damageType, int damageValue)
{
    /// <summary>A blow that lands on the collider's nearest point, heading from the dealer to the collider's object.</summary>
    public DamageData(Vector3 damageDealerPosition, Collider damageReceiverCollider, DamageType? damageType, int damageValue)
        : this(new HitData(damageDealerPosition, damageReceiverCollider), damageType, damageValue)
    {
    }

    public DamageData(
        Vector3 damageDealerPosition, Collider damageReceiverCollider, Vector3 damageDirection, DamageType? damageType,
        int damageValue)
        : this(new HitData(damageDealerPosition, damageReceiverCollider, damageDirection), damageType, damageValue)
    {
    }

    private DamageData(HitData hit, DamageType? damageType, int damageValue)
        : this(hit.HitPosition, hit.HitDirection, damageType, damageValue)
    {
    }

    public Vector3 DamagePosition { get; } = damagePosition;

    /// <summary>Of length 1, or zero.</summary>
    public Vector3 DamageDirection { get; } = damageDirection.Normalized;

    public DamageType? DamageType { get; } = damageType;

    public int DamageValue { get; set; } = damageValue;

    /// <summary>The blow is felt and shown but takes no health.</summary>
    public bool IsPseudoDamage { get; private set; }

    public readonly bool IsDataValid() =>
        DamagePosition != Vector3.Zero && DamageDirection != Vector3.Zero && DamageType is not null
        && (DamageValue > 0 || IsPseudoDamage);

    public void MakePsuedo() => (DamageValue, IsPseudoDamage) = (0, true);
}
