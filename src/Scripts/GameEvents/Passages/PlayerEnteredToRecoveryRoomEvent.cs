/// <summary>The player came into the room that gives the abilities back.</summary>
public sealed class PlayerEnteredToRecoveryRoomEvent : GameEvent;
