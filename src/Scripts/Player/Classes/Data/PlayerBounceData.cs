/// <summary>Being thrown by a bouncing platform.</summary>
public sealed class PlayerBounceData
{
    /// <summary>How far from a double jump's speed to the bounce's own a double jump becomes possible.</summary>
    public float SafeVelocityLerpValue => 0.25f;

    public float SearchRange => 0.5f;

    public BouncingObjectData? BouncingObjectData { get; set; }
}
