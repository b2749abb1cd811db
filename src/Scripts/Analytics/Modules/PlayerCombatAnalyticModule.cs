/// <summary>Reports each sword level, and when the sword and the spells are complete.</summary>
public sealed class PlayerCombatAnalyticModule(
    PlayerCombatProvider combatProvider,
    GameplayProvider gameplayProvider,
    ExplorationProgressProvider explorationProgressProvider) : AnalyticModule
{
    private readonly PlayerCombatProvider _combatProvider = combatProvider;
    private readonly GameplayProvider _gameplayProvider = gameplayProvider;
    private readonly ExplorationProgressProvider _explorationProgressProvider = explorationProgressProvider;

    protected override void Listen()
    {
        Listen<MagicSpellAddedEvent>(OnMagicSpellAdded);
        Listen<PlayerWeaponUpgradeEvent>(OnPlayerUpgradeWeapon);
    }

    private void OnMagicSpellAdded(MagicSpellAddedEvent added)
    {
        // The provider is asked about the whole set on each new spell, so the milestone goes out
        // with the spell that completes it.
        if (_combatProvider.IsAllMagicSpellAvailable)
            DesignEvents.NewDesignEvent(GAEventIds.Milestone_AllSpellsObtained, _gameplayProvider.TotalPlayTime);
    }

    private void OnPlayerUpgradeWeapon(PlayerWeaponUpgradeEvent upgraded)
    {
        // The level comes from the provider and not from the event, so the provider must already
        // hold the new level when the event is raised.
        DesignEvents.NewDesignEvent(GAEventIds.Get_Player_Sword_Level_Id(_combatProvider.SwordLevel), 1f);
        // Below the top level, the level event is the only one sent.
        if (!_combatProvider.IsSwordMaxed)
            return;

        DesignEvents.NewDesignEvent(GAEventIds.Milestone_SwordMaxed, _gameplayProvider.TotalPlayTime);
        // Tells how much of the world had been visited when the sword reached its top, by the
        // number of locations.
        DesignEvents.NewDesignEvent(
            GAEventIds.Snapshot_SwordMaxed_UnlockedLocationCount,
            _explorationProgressProvider.CalculateTotalVisitedLocationCount());
    }
}
