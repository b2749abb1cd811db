/// <summary>The panel of a conversation. It is left when the conversation ends.</summary>
public sealed class GameplayUIDialogState : GameplayUISubState;
