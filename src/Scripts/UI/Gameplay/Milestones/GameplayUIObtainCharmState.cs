/// <summary>Explains charms when the player finds their first.</summary>
public sealed class GameplayUIObtainCharmState : GameplayUIOneTimeMilestoneState
{
    protected override bool IsPlayerPastIt =>
        PlayerLookup.Get<PlayerSkillItemController>()?.GetAllAvailableItemCount() > 0;

    protected override void LeaveSuperState() => gameplayUIState.ClearObtainCharmState();
}
