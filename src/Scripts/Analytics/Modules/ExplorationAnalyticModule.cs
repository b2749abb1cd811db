/// <summary>
/// Reports the finds, quests, places and ends of locations, and the milestones they complete. Most handlers wait a
/// frame, so that the counts and saves of the event are up to date when they are read.
/// </summary>
public sealed class ExplorationAnalyticModule(
    Behaviour monoObject,
    ExplorationProgressProvider explorationProgressProvider,
    PlayerStatsProvider statsProvider,
    GameplayProvider gameplayProvider) : AnalyticModule
{
    /// <summary>
    /// Hosts the routines that NextFrame starts.
    /// </summary>
    private readonly Behaviour _monoObject = monoObject;
    private readonly ExplorationProgressProvider _explorationProgressProvider = explorationProgressProvider;
    private readonly GameplayProvider _gameplayProvider = gameplayProvider;
    private readonly PlayerStatsProvider _statsProvider = statsProvider;

    protected override void Listen()
    {
        Listen<LocationDiscoveredEvent>(OnLocationDiscovered);
        Listen<MapDiscoveredEvent>(OnMapDiscovered);
        Listen<CollectionElementAddedEvent>(OnCollectionElementAdded);
        Listen<CollectionElementUpdatedEvent>(OnCollectionElementUpdated);
        Listen<QuestStatusChangedEvent>(OnQuestStatusChanged);
        Listen<DeveloperRoomFoundEvent>(OnDeveloperRoomFound);
        Listen<ReliefPartsPlacingEvent>(OnReliefPartPlaced);
        Listen<ReliefReadingEvent>(OnReliefReading);
        Listen<LocationEndReachedEvent>(OnLocationEndReached);
    }

    /// <summary>
    /// Picks the event by the kind of element, with the room as part of the id. An unknown kind
    /// falls to the last arm, whose result SendCollectionEvent rejects by its length.
    /// </summary>
    private static string FindCollectEventName(string elementId, string roomName) => elementId switch
    {
        SavingCategories.Chest => GAEventIds.Get_Exploration_Chest_Opened_Id(roomName),
        SavingCategories.DarkEnergyNest => GAEventIds.Get_Exploration_DarkNest_Destroyed_Id(roomName),
        SavingCategories.ReliefPart => GAEventIds.Get_Exploration_FrescoPart_Collect_Id(roomName),
        SavingCategories.Plants => GAEventIds.Get_Exploration_Plant_Collect_Id(roomName),
        SavingCategories.Seals => GAEventIds.Get_Exploration_TimeChallange_Completed_Id(roomName),
        SavingCategories.MemoryPoint => GAEventIds.Get_Exploration_MemoryPoint_Found_Id(roomName),
        SavingCategories.Mirror => GAEventIds.Get_Exploration_Magician_Rescued_Id(roomName),
        SavingCategories.TreasureGoblin => GAEventIds.Get_Exploration_TreasureGoblin_Defeated_Id(roomName),
        _ => "",
    };

    /// <summary>
    /// Covers the same kinds as FindCollectEventName and is asked only after that method has found
    /// an id. A new kind therefore needs an arm in both, or its completion would be sent without a
    /// usable name.
    /// </summary>
    private static string FindMilestoneEventName(string elementId) => elementId switch
    {
        SavingCategories.Chest => GAEventIds.Milestone_AllChestsOpened,
        SavingCategories.DarkEnergyNest => GAEventIds.Milestone_AllDarkNestDestroyed,
        SavingCategories.ReliefPart => GAEventIds.Milestone_AllFrescoParts_Collected,
        SavingCategories.Plants => GAEventIds.Milestone_AllPlants_Collected,
        SavingCategories.Seals => GAEventIds.Milestone_AllTimeChallangeCompleted,
        SavingCategories.MemoryPoint => GAEventIds.Milestone_AllMemoryPoints_Found,
        SavingCategories.Mirror => GAEventIds.Milestone_AllMagicianRescued,
        SavingCategories.TreasureGoblin => GAEventIds.Milestone_AllTreasureGobline_Defeated,
        _ => "",
    };

    /// <summary>
    /// The location name is read inside the delayed work, so it is the one current in the next
    /// frame, not at the moment of the event.
    /// </summary>
    private void OnLocationDiscovered(LocationDiscoveredEvent discovered) => NextFrame(() =>
    {
        DesignEvents.NewDesignEvent(
            GAEventIds.Get_Exploration_Region_Discovered_Id(_gameplayProvider.GetLocationName()), 1f);
        CheckAndSendLocationCompleteDesignEvent();
    });

    private void OnMapDiscovered(MapDiscoveredEvent discovered) => NextFrame(() =>
    {
        // The value sent is the total play time, so the milestone tells when the map was finished.
        // The same holds for most of the milestones below.
        DesignEvents.NewDesignEvent(GAEventIds.Milestone_AllAreaExplored, _gameplayProvider.TotalPlayTime);
        CheckAndSendFullCompletionDesignEvent();
    });

    /// <summary>
    /// Added and updated elements share one path, so an element that raises both events is reported
    /// once for each.
    /// </summary>
    private void OnCollectionElementAdded(CollectionElementAddedEvent added) => OnCollectionChanged(added);

    private void OnCollectionElementUpdated(CollectionElementUpdatedEvent updated) => OnCollectionChanged(updated);

    // The raiser reuses its event for the next element, so what it names is taken now.
    private void OnCollectionChanged(CollectionElementEvent changed)
    {
        var (category, element) = (changed.Category, changed.ElementData);
        // The delayed work holds only these two values and not the event, which may name another
        // element by the time it runs.
        NextFrame(() => SendCollectionEvent(category, element));
    }

    private void OnQuestStatusChanged(QuestStatusChangedEvent changed)
    {
        // The quest is taken from the event now, but whether it has completed is asked only in the
        // next frame.
        var quest = changed.QuestData;
        NextFrame(() =>
        {
            // The event comes with any change of status, and only a completed quest is reported.
            if (!quest.HasCompleted)
                return;

            DesignEvents.NewDesignEvent(GAEventIds.Get_Exploration_Quest_Completed_Id(quest.Id), 1f);
            // The quest's own event goes first, then the milestone for all quests if this was the
            // last one.
            if (_explorationProgressProvider.HasAllQuestCompleted())
                DesignEvents.NewDesignEvent(GAEventIds.Milestone_AllQuestsCompleted, _gameplayProvider.TotalPlayTime);
            // A quest can be the last thing missing from a location or from the whole game, so
            // both are checked here just as they are after a find.
            CheckAndSendLocationCompleteDesignEvent();
            CheckAndSendFullCompletionDesignEvent();
        });
    }

    private void OnDeveloperRoomFound(DeveloperRoomFoundEvent found) =>
        NextFrame(() => DesignEvents.NewDesignEvent(GAEventIds.Exploration_DevRoom_Found));

    private void OnReliefPartPlaced(ReliefPartsPlacingEvent placing) =>
        NextFrame(() => DesignEvents.NewDesignEvent(GAEventIds.Exploration_Fresco_PartsPlaced, placing.PlacingPartCount));

    /// <summary>
    /// Sent at once, unlike the other handlers, as it needs only the play time and no count or save
    /// that the event may change.
    /// </summary>
    private void OnReliefReading(ReliefReadingEvent reading) =>
        DesignEvents.NewDesignEvent(GAEventIds.Milestone_FrescoRead, _gameplayProvider.TotalPlayTime);

    private void OnLocationEndReached(LocationEndReachedEvent reached)
    {
        // Taken from the event rather than from the provider, so that everything below names the
        // location that ended, even if the player is elsewhere a frame later.
        var location = reached.LocationName;
        NextFrame(() =>
        {
            DesignEvents.NewDesignEvent(GAEventIds.Get_Exploration_Region_End_Id(location), _gameplayProvider.TotalPlayTime);
            // The attribute levels are part of the event id and carry no value, while the lifetime
            // totals further down are sent as values.
            DesignEvents.NewDesignEvent(
                GAEventIds.Get_Snapshot_RegionEnd_Health_Level_Id(location, _statsProvider.HealthLevel));
            DesignEvents.NewDesignEvent(
                GAEventIds.Get_Snapshot_RegionEnd_Power_Level_Id(location, _statsProvider.PowerLevel));
            DesignEvents.NewDesignEvent(
                GAEventIds.Get_Snapshot_RegionEnd_Magic_Level_Id(location, _statsProvider.MagicLevel));
            DesignEvents.NewDesignEvent(
                GAEventIds.Get_Snapshot_RegionEnd_LifetimeXp_Id(location), _gameplayProvider.LifetimeXp);
            DesignEvents.NewDesignEvent(
                GAEventIds.Get_Snapshot_RegionEnd_LifetimeCoin_Id(location), _gameplayProvider.LifetimeCoin);
        });
    }

    // Artifacts and resources are not finds of the world; only exploration elements are reported.
    private void SendCollectionEvent(CollectionCategory category, CollectionElementData element)
    {
        if (category != CollectionCategory.Exploration)
            return;

        // An element of no known kind has no id to send under.
        if (FindCollectEventName(element.Id, _gameplayProvider.GetRoomName()) is not { Length: > 0 } collectId)
            return;

        // Goes from the narrowest to the widest: the find, its kind, its location, the whole game.
        // Opening the last chest can send four events in this order: the chest, all chests, the
        // completed location and full completion.
        DesignEvents.NewDesignEvent(collectId, 1f);
        CheckAndSendElementCompletionDesignEvent(element.Id);
        CheckAndSendLocationCompleteDesignEvent();
        CheckAndSendFullCompletionDesignEvent();
    }

    private void CheckAndSendElementCompletionDesignEvent(string elementId)
    {
        // The provider is asked on each call and no record of milestones already sent is kept
        // here.
        if (_explorationProgressProvider.HasCollectionElementCompleted(elementId))
            DesignEvents.NewDesignEvent(FindMilestoneEventName(elementId), _gameplayProvider.TotalPlayTime);
    }

    private void CheckAndSendLocationCompleteDesignEvent()
    {
        // Uses the location the player is in when the check runs, which is not passed in by the
        // handler. The same name is used for the question and for the event id, so the two agree.
        var location = _gameplayProvider.GetLocationName();
        if (_explorationProgressProvider.HasLocationCompleted(location))
            DesignEvents.NewDesignEvent(GAEventIds.Get_Milestone_Region_Complete_Id(location), 1f);
    }

    private void CheckAndSendFullCompletionDesignEvent()
    {
        // Called after a find, a completed quest or a discovered map, but not after a discovered
        // location or a reached end.
        if (_explorationProgressProvider.HasGameFullCompleted())
            DesignEvents.NewDesignEvent(GAEventIds.Milestone_FullCompletion, _gameplayProvider.TotalPlayTime);
    }

    /// <summary>
    /// Work passed here runs one frame later. Anything that must keep its value from the moment of
    /// the event has to be copied to a local first, and anything read inside the work is as it
    /// stands in the next frame.
    /// </summary>
    private void NextFrame(Action work) => _monoObject.StartRoutine(AfterAFrame(work));

    private static IEnumerator<Wait> AfterAFrame(Action work)
    {
        // Without this yield the work would not be put off to the next frame, and could read
        // progress that the event has not yet changed.
        yield return Wait.NextFrame;
        work();
    }
}
