/// <summary>A slot was chosen to play.</summary>
public sealed class SaveSlotButtonClickedEvent : GameEvent;
