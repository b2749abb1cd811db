/// <summary>A solid obstacle that can be smashed.</summary>
public sealed class SolidDestroyableObject : Behaviour;
