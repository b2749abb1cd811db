/// <summary>A trap lets the player go.</summary>
public sealed class RoomExitsUnblockingEvent : GameEvent;
