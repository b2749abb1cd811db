/// <summary>The player came into the room of the kidnapping.</summary>
public sealed class PlayerEnteredToKidnappRoomEvent : GameEvent;
