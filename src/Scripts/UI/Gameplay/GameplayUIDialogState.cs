using Engine.UI;

/// <summary>The panel of a conversation. It is left when the conversation ends.</summary>
public sealed class GameplayUIDialogState : GameplayUISubState
{
    private DialogueUIController? dialogueUIController;

    public override void Constructor(GameplayUIState gameplayUIState, ActorStateMachine gameplayStateMachine)
    {
        base.Constructor(gameplayUIState, gameplayStateMachine);
        dialogueUIController = GetComponentInChildren<DialogueUIController>();
    }

    public override void OnXButtonPressed()
    {
        if (IsSafeToProcessInputs())
            dialogueUIController?.ContinueDialog();
    }

    // Those who talk should be seen.
    protected override bool IsBlackPanelVisible() => false;

    // A touch beside the answers clears the selection, and the keys need one to move from.
    protected override SceneObject? GetDynamicFocusObject() =>
        GetComponentInChildren<Button>() is { IsUsable: true } answer ? answer.SceneObject : null;
}
