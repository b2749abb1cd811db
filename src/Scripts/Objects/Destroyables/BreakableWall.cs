/// <summary>A cracked wall.</summary>
public sealed class BreakableWall : Behaviour;
