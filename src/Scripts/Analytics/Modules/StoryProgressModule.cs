/// <summary>
/// Reports the end of the main story, with a picture of the whole play-through, and the total completion of the
/// first save after it.
/// </summary>
public sealed class StoryProgressModule(
    Behaviour monoObject,
    PlayerStatsProvider statsProvider,
    GameplayProvider gameplayProvider,
    PlayerCombatProvider combatProvider,
    PlayerCharmProvider charmProvider,
    ExplorationProgressProvider explorationProgressProvider) : AnalyticModule
{
    private readonly Behaviour _monoObject = monoObject;
    private readonly PlayerStatsProvider _statsProvider = statsProvider;
    private readonly GameplayProvider _gameplayProvider = gameplayProvider;
    private readonly PlayerCombatProvider _combatProvider = combatProvider;
    private readonly PlayerCharmProvider _charmProvider = charmProvider;
    private readonly ExplorationProgressProvider _explorationProgressProvider = explorationProgressProvider;
    /// <summary>
    /// Set when the final boss falls, and cleared by the first save after it or by leaving to the
    /// main menu. It holds back only the completion event in OnGameSaved, not the routine that
    /// sends the snapshot.
    /// </summary>
    private bool _canSendSnapshotEvents;
    private readonly Wait _eventSendingDelay = Wait.Seconds(1f);

    protected override void Listen()
    {
        Listen<BossKilledEvent>(OnBossKilled);
        Listen<ExitToMainMenuEvent>(OnExitToMainMenu);
        Listen<GameSavedEvent>(OnGameSaved);
    }

    private void OnBossKilled(BossKilledEvent killed)
    {
        // The other bosses do not end the story, so only the id of the final boss gets past this
        // line.
        if (killed.Boss.UniqueId != GameplayResources.Instance.BossIDMapper.FinalBoss.ID)
            return;

        // Set before the routine starts, so a save made while the snapshot is still being sent is
        // reported too.
        _canSendSnapshotEvents = true;
        DesignEvents.NewDesignEvent(GAEventIds.Milestone_MainStoryCompleted, _gameplayProvider.TotalPlayTime);
        _monoObject.StartRoutine(SendSnapshot());
    }

    private void OnGameSaved(GameSavedEvent saved)
    {
        if (!_canSendSnapshotEvents)
            return;

        // The percentage is worked out from the data of this very save, which is why it waits for
        // a save and is not sent with the rest of the snapshot.
        DesignEvents.NewDesignEvent(
            GAEventIds.Snapshot_MainStoryComplete_TotalCompletion,
            _explorationProgressProvider.GetTotalCompletionPercentage(saved.SaveData));
        // Later saves in the same session are ignored until the final boss is beaten again.
        _canSendSnapshotEvents = false;
    }

    /// <summary>
    /// Without this, a save made after going back to the menu and into another game could be taken
    /// for the first one after the ending.
    /// </summary>
    private void OnExitToMainMenu(ExitToMainMenuEvent exited) => _canSendSnapshotEvents = false;

    /// <summary>
    /// Sends the play-through in three batches with a second between them. Each value is read when
    /// its own batch is sent, so the later ones can differ from what they were at the moment of the
    /// kill.
    /// </summary>
    private IEnumerator<Wait> SendSnapshot()
    {
        DesignEvents.NewDesignEvent(GAEventIds.Get_Snapshot_MainStoryComplete_Health_Id(_statsProvider.HealthLevel));
        DesignEvents.NewDesignEvent(GAEventIds.Get_Snapshot_MainStoryComplete_Power_Id(_statsProvider.PowerLevel));
        DesignEvents.NewDesignEvent(GAEventIds.Get_Snapshot_MainStoryComplete_Magic_Id(_statsProvider.MagicLevel));
        DesignEvents.NewDesignEvent(
            GAEventIds.Snapshot_MainStoryComplete_TotalDeathCount, _gameplayProvider.TotalDeathCount);
        DesignEvents.NewDesignEvent(GAEventIds.Snapshot_MainStoryComplete_LifetimeXp, _gameplayProvider.LifetimeXp);
        DesignEvents.NewDesignEvent(GAEventIds.Snapshot_MainStoryComplete_LifetimeCoin, _gameplayProvider.LifetimeCoin);
        DesignEvents.NewDesignEvent(GAEventIds.Snapshot_MainStoryComplete_TotalSpellCount, _combatProvider.SpellCount);
        DesignEvents.NewDesignEvent(
            GAEventIds.Snapshot_MainStoryComplete_MaxedSpellCount, _combatProvider.GetMaxedSpellCount());
        DesignEvents.NewDesignEvent(
            GAEventIds.Snapshot_MainStoryComplete_TotalCharmCount, _charmProvider.AvailableCharmCount);
        DesignEvents.NewDesignEvent(
            GAEventIds.Snapshot_MainStoryComplete_MaxedCharmCount, _charmProvider.GetMaxedCharmCount());
        yield return _eventSendingDelay;

        // Turns a fraction into a percentage: 0.42 is sent as 42.
        DesignEvents.NewDesignEvent(
            GAEventIds.Snapshot_MainStoryComplete_AreCompleted, _explorationProgressProvider.GetTotalMapCopletion() * 100f);
        // Sends one event for each category, with its name in the id, so a category added to the
        // list is reported without a change here.
        foreach (var category in ExplorationCategory.All)
        {
            DesignEvents.NewDesignEvent(
                GAEventIds.Get_Snapshot_MainStoryComplete_CollectionElement_Id(category.Name),
                _explorationProgressProvider.GetTotalContentsCount(category.Name));
        }

        DesignEvents.NewDesignEvent(
            GAEventIds.Snapshot_MainStoryComplete_QuestCompleted, _explorationProgressProvider.GetTotalCompletedQuestCount());
        yield return _eventSendingDelay;

        // The last batch, after about two seconds. Nothing is reset at the end, since the flag
        // belongs to the save and menu handlers.
        DesignEvents.NewDesignEvent(GAEventIds.Snapshot_MainStoryComplete_TotalObjects, _gameplayProvider.TotalObjectCount);
        DesignEvents.NewDesignEvent(
            GAEventIds.Snapshot_MainStoryComplete_TotalNestEggs, _gameplayProvider.TotalNestEggCount);
    }
}
