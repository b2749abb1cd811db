/// <summary>A conversation is over.</summary>
public sealed class DialogueEndedEvent : GameEvent;
