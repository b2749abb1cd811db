/// <summary>A cinematic has played to its end.</summary>
public sealed class CinematicEndingEvent : GameEvent;
