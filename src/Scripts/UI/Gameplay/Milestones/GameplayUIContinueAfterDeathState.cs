/// <summary>Explains, the first time, that experience was left behind where the player died.</summary>
public sealed class GameplayUIContinueAfterDeathState : GameplayUIOneTimeMilestoneState
{
    protected override bool IsPlayerPastIt =>
        ServiceLocator.GetService<GameplayManager>().GameEventFlags.HasSeenAfterDeathInfo;

    protected override void LeaveSuperState() => gameplayUIState.ClearContinueAfterDeathState();
}
