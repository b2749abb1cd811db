/// <summary>A clutch of eggs was smashed.</summary>
public sealed class NestEggsDestroyedEvent : GameEvent;
