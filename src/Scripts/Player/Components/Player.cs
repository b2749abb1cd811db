/// <summary>The lamplighter.</summary>
public sealed class Player : Behaviour;
