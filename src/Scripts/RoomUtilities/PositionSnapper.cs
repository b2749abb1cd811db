/// <summary>Marks an object that is meant to sit at a rounded position.</summary>
public sealed class PositionSnapper : Behaviour;
