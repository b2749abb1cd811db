/// <summary>A seal's challenge was given up.</summary>
public sealed class SealBreakingCancelledEvent : GameEvent;
