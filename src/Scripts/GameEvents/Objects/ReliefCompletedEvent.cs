/// <summary>The relief has all its pieces.</summary>
public sealed class ReliefCompletedEvent : GameEvent;
