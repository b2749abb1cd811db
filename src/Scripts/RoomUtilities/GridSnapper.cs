/// <summary>Marks an object that is meant to sit on the tile grid.</summary>
public sealed class GridSnapper : Behaviour;
