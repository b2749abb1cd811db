/// <summary>A block to push and pull.</summary>
public sealed class MovableObject : Behaviour;
