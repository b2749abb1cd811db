/// <summary>Every tile of the world has been visited.</summary>
public sealed class MapDiscoveredEvent : GameEvent;
