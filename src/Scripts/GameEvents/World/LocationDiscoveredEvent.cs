/// <summary>Every tile of a location has been visited.</summary>
public sealed class LocationDiscoveredEvent : GameEvent;
