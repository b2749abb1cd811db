/// <summary>A page shown while the game is not paused: the HUD, a rest point, a shop, a conversation.</summary>
public abstract class GameplayUISubState : IngameUISubState
{
    protected GameplayUIState gameplayUIState { get; private set; } = null!;

    public virtual void Constructor(GameplayUIState gameplayUIState, ActorStateMachine gameplayStateMachine)
    {
        this.gameplayUIState = gameplayUIState;
        BaseConstructor(gameplayStateMachine, gameplayUIState.OverlayPanels, gameplayUIState.StackedStates);
        SubConstructor(gameplayUIState);
    }
}
