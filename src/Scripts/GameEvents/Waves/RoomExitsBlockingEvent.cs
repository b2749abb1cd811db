/// <summary>A trap shuts the room.</summary>
public sealed class RoomExitsBlockingEvent : GameEvent;
