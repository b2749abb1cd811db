using Engine.Physics;

/// <summary>What the player bounces from, and how high.</summary>
public sealed record BouncingObjectData(Collider? GroundCollider, float Targetheight)
{
    public bool IsValid => GroundCollider.Exists() && Targetheight > 0f;
}
