/// <summary>A seal's time ran out.</summary>
public sealed class SealBreakingTimeOutEvent : GameEvent;
