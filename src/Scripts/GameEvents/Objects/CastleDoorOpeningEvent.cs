/// <summary>The castle gate opens.</summary>
public sealed class CastleDoorOpeningEvent : GameEvent;
