/// <summary>The in-game interface while the game is being played.</summary>
public sealed class GameplayUIState : UISuperState
{
    public GameplayUIDefaultState DefaultState { get; set; } = null!;

    protected override UISubState InitState => DefaultState;

    public override void Constructor(IngameUIStateController ingameUIStateController, ActorStateMachine ingameUIStateMachine)
    {
        base.Constructor(ingameUIStateController, ingameUIStateMachine);
        DefaultState = GetComponentInChildren<GameplayUIDefaultState>()!;
        DefaultState.Constructor(this, currentStateMachine);
    }

    public bool IsMenuOpenable() => GetCurrentSubState<UISubState>() == DefaultState;

    public bool IsCurrentStateReceiveBackButtonInput() => !IsMenuOpenable();
}
