/// <summary>The boss has finished its entrance.</summary>
public sealed class BossIsReadyToFight : GameEvent;
