/// <summary>The chase begins.</summary>
public sealed class RunningBossBeganEvent : GameEvent;
