/// <summary>A quest's aftermath is about to begin.</summary>
public sealed class PostQuestActionPreparingEvent : GameEvent;
