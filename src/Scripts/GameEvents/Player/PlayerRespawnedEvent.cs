/// <summary>The player stands at the respawn point again after a fatal hazard.</summary>
public sealed class PlayerRespawnedEvent : GameEvent;
