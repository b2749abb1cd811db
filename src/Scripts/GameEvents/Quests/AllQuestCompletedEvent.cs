/// <summary>The last quest was turned in.</summary>
public sealed class AllQuestCompletedEvent : GameEvent;
