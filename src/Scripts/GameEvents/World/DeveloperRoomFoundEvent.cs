/// <summary>The hidden room was entered for the first time.</summary>
public sealed class DeveloperRoomFoundEvent : GameEvent;
