/// <summary>An announcement, such as of a new ability. The game stands still until it is closed.</summary>
public class GameplayUIMilestoneState : GameplayUISubState
{
    private PlayerInputHandler? _inputHandler;

    public override void Constructor(GameplayUIState gameplayUIState, ActorStateMachine gameplayStateMachine)
    {
        base.Constructor(gameplayUIState, gameplayStateMachine);
        _inputHandler = PlayerLookup.Get<PlayerInputHandler>();
    }

    public override void EnterState()
    {
        base.EnterState();
        SetPlayerInputActive(false);
        Time.Scale = 0f;
    }

    public override void ExitState()
    {
        base.ExitState();
        SetPlayerInputActive(true);
        Time.Scale = 1f;
    }

    public override void OnBackButtonPressed() => ChangeWhenSafe(gameplayUIState.DefaultState);

    // The death page goes on with the use button, and the notice of the lost flame follows it at once: the same
    // button must go on here too.
    public override void OnXButtonPressed() => ChangeWhenSafe(gameplayUIState.DefaultState);

    private void SetPlayerInputActive(bool value)
    {
        if (value)
            _inputHandler?.ActivateControls();
        else
            _inputHandler?.DeactivateControls(resetCurrentValues: true);
    }
}
