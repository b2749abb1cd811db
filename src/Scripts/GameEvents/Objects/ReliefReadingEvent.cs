/// <summary>The player reads the finished relief.</summary>
public sealed class ReliefReadingEvent : GameEvent;
