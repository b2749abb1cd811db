/// <summary>Reports each attribute level gained, and when every attribute is at its top.</summary>
public sealed class PlayerStatAnalyticModule(
    PlayerStatsProvider playerStatsProvider,
    GameplayProvider gameplayProvider,
    ExplorationProgressProvider explorationProgressProvider) : AnalyticModule
{
    private readonly PlayerStatsProvider _playerStatsProvider = playerStatsProvider;
    private readonly GameplayProvider _gameplayProvider = gameplayProvider;
    private readonly ExplorationProgressProvider _explorationProgressProvider = explorationProgressProvider;

    protected override void Listen()
    {
        Listen<PlayerStatsUpgradedEvent>(OnPlayerStatUpgraded);
        Listen<PlayerStatsMaxedEvent>(OnPlayerStatMaxed);
    }

    // Only the level reached is reported, not those passed over on the way.
    private void OnPlayerStatUpgraded(PlayerStatsUpgradedEvent upgraded)
    {
        // An event in which no attribute rose sends nothing.
        if (!upgraded.HasAnyStatsUpgraded())
            return;

        // The step only decides whether to report, and the level comes from the provider. A step
        // of 2 that takes health from 3 to 5 sends one event, for level 5. The three checks are
        // independent, so an upgrade of health and magic together sends two.
        if (upgraded.HealthUpgradeStep > 0)
            DesignEvents.NewDesignEvent(GAEventIds.Get_Player_Stat_Health_Level_Id(_playerStatsProvider.HealthLevel), 1f);
        if (upgraded.PowerUpgradeStep > 0)
            DesignEvents.NewDesignEvent(GAEventIds.Get_Player_Stat_Power_Level_Id(_playerStatsProvider.PowerLevel), 1f);
        if (upgraded.MagicUpgradeStep > 0)
            DesignEvents.NewDesignEvent(GAEventIds.Get_Player_Stat_Magic_Level_Id(_playerStatsProvider.MagicLevel), 1f);
    }

    private void OnPlayerStatMaxed(PlayerStatsMaxedEvent maxed)
    {
        // Relies on the separate maxed event and does not compare levels here, so it is sent once
        // for each time that event is raised.
        DesignEvents.NewDesignEvent(GAEventIds.Milestone_AllStatMaxed, _gameplayProvider.TotalPlayTime);
        // Sets the number of visited locations beside the play time, both taken at the same
        // moment.
        DesignEvents.NewDesignEvent(
            GAEventIds.Snapshot_AllStatsMaxed_UnlockedLocationCount,
            _explorationProgressProvider.CalculateTotalVisitedLocationCount());
    }
}
