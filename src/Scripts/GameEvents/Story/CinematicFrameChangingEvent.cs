/// <summary>A cinematic moves on to its next picture.</summary>
public sealed class CinematicFrameChangingEvent : GameEvent;
