/// <summary>An announcement that removes itself once it has been seen, or at once if the player is past it.</summary>
public abstract class GameplayUIOneTimeMilestoneState : GameplayUIMilestoneState
{
    public bool IsSpent { get; private set; }

    protected abstract bool IsPlayerPastIt { get; }

    public override void Constructor(GameplayUIState gameplayUIState, ActorStateMachine gameplayStateMachine)
    {
        base.Constructor(gameplayUIState, gameplayStateMachine);
        if (IsPlayerPastIt)
            StartRoutine(DestroyDelayed());
    }

    public override void ExitState()
    {
        // An interrupted page is exited a second time, by when this one is gone.
        if (IsSpent)
            return;

        base.ExitState();
        StartRoutine(DestroyDelayed());
    }

    protected abstract void LeaveSuperState();

    private IEnumerator<Wait> DestroyDelayed()
    {
        IsSpent = true;
        LeaveSuperState();
        yield return Wait.NextFrame;
        SceneObject.Destroy();
    }
}
