/// <summary>Walking up to things and using them.</summary>
public sealed class PlayerInteractionData
{
    public float InteractionWalkSpeed => 6f;

    public float AccelerationWhenInteract => 0f;

    /// <summary>The area that the player stands in.</summary>
    public InteractionArea? InteractionArea { get => field.OrNull(); set; }
}
