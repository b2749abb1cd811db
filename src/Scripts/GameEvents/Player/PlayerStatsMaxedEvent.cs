/// <summary>All three attributes are at their caps.</summary>
public sealed class PlayerStatsMaxedEvent : GameEvent;
