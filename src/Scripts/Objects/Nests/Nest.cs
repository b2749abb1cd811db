/// <summary>A nest that shields a heart.</summary>
public sealed class Nest : Behaviour;
