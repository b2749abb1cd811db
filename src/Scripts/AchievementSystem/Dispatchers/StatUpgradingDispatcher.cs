/// <summary>Advances the achievements that have to do with the player's attributes.</summary>
public sealed class StatUpgradingDispatcher(AchievementTracker tracker) : AchievementProgressDispatcher(tracker)
{
    public override void RegisterEvents() => Listen<PlayerStatsMaxedEvent>(OnPlayerStatsMaxed);

    private void OnPlayerStatsMaxed(PlayerStatsMaxedEvent maxed) => Trigger(AchievementKeys.MaxStatsLevel);
}
