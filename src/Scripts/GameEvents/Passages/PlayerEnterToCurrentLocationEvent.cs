/// <summary>The player closed the travel map without leaving the location.</summary>
public sealed class PlayerEnterToCurrentLocationEvent : GameEvent;
