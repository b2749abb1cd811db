/// <summary>The player escaped the chase.</summary>
public sealed class RunningBossCompletedEvent : GameEvent;
