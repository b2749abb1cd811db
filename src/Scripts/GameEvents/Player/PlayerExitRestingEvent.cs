/// <summary>The player gets up from a rest point.</summary>
public sealed class PlayerExitRestingEvent : GameEvent;
