/// <summary>The touch layout was edited.</summary>
public sealed class ControlButtonsConfigured : GameEvent;
