/// <summary>The player skipped a cinematic.</summary>
public sealed class CinematicSkipEvent : GameEvent;
