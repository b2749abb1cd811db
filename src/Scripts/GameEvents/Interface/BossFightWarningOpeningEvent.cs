/// <summary>The warning before the first boss is due.</summary>
public sealed class BossFightWarningOpeningEvent : GameEvent;
