/// <summary>The last jailed magician is free.</summary>
public sealed class AllMagiciansRescuedEvent : GameEvent;
