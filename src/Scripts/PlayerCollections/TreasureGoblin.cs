/// <summary>A goblin that carries a find.</summary>
public sealed class TreasureGoblin : Behaviour;
