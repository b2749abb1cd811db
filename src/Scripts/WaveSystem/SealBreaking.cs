/// <summary>A timed challenge.</summary>
public sealed class SealBreaking : Behaviour;
