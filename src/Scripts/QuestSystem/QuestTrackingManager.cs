/// <summary>Keeps the record of every quest that has been accepted or counted, and announces their changes.</summary>
public sealed class QuestTrackingManager : Component, ISaveable, IFetchable
{
    /// <summary>
    /// Holds records out of AvailableQuestData, not copies, since Contains and Remove look for the
    /// very record. Only their ids are saved.
    /// </summary>
    private readonly List<QuestData> _nonDiscoveredQuests = [];

    private int _totalQuestCount;

    public List<QuestData> AvailableQuestData { get; set; } = [];

    public void StartQuest(Quest? quest)
    {
        // A null quest or one already started ends here, so acceptance is reported once. The
        // record may be older than this call and hold counts made before acceptance.
        if (GetOrCreateQuestData(quest) is not { HasStarted: false } record)
            return;

        record.HasStarted = true;
        Report(record, QuestUpdateReason.Accepted);
    }

    /// <summary>Counts also before the quest is accepted, but silently.</summary>
    public void IncrementQuestValue(Quest? quest, int index)
    {
        // With a target of 3, the third count is stored and reported, while a fourth stops here
        // and raises no event.
        if (GetOrCreateQuestData(quest) is not { } record || record.IsAccomplished())
            return;

        record.IncreaseValue(index);
        if (record.HasStarted)
            Report(record, QuestUpdateReason.Progressed);
    }

    public void CompleteQuest(Quest? quest)
    {
        // Looks the record up without creating one, so a quest that was neither accepted nor
        // counted cannot be completed.
        if (GetQuestData(quest) is not { HasCompleted: false } record || !record.IsAccomplished())
            return;

        // HasStarted is set too, because silent counting can accomplish a quest that was never
        // accepted.
        record.HasStarted = record.HasCompleted = true;
        Report(record, QuestUpdateReason.Completed);
    }

    public QuestData? GetQuestData(Quest? quest) => GetQuestData(quest?.Id);

    public QuestData? GetQuestData(string? questId) =>
        string.IsNullOrEmpty(questId) ? null : AvailableQuestData.Find(record => record.Id == questId);

    public QuestData? GetOrCreateQuestData(Quest? quest)
    {
        var record = GetQuestData(quest);
        // The targets are copied, so the record has its own array and keeps the values that held
        // when it was created.
        if (record is null && quest is not null)
            AvailableQuestData.Add(record = new QuestData(quest.Id, quest.QuestLocation, [.. quest.TargetValues]));
        return record;
    }

    /// <summary>
    /// Records that hold only silent counts are left out.
    /// </summary>
    public bool HasAnyValidAvailableQuestData() =>
        AvailableQuestData.Exists(record => record.HasStarted || record.HasCompleted);

    public int GetCompleteQuestCount(string location) =>
        AvailableQuestData.Count(record => record.HasCompleted && record.Location == location);

    public int GetAllCompletedQuestCount() => AvailableQuestData.Count(record => record.HasCompleted);

    public int GetAllNonDiscoveredQuestCount() => _nonDiscoveredQuests.Count;

    public bool HasQuestDiscovered(QuestData? record) => record is not null && !_nonDiscoveredQuests.Contains(record);

    public void MarkQuestAsDiscovered(QuestData record) => _nonDiscoveredQuests.Remove(record);

    public void MarkQuestAsNonDiscovered(QuestData record, QuestUpdateReason reason)
    {
        // Asking HasQuestDiscovered first keeps a record from being listed twice. Progress lists a
        // quest only once it is accomplished: with a target of 2, a count of 1 does not, a count
        // of 2 does.
        if (HasQuestDiscovered(record) && (reason == QuestUpdateReason.Accepted || record.IsAccomplished()))
            _nonDiscoveredQuests.Add(record);
    }

    public void PopulateData(SaveData saveData)
    {
        saveData.Quests = AvailableQuestData;
        saveData.NonDiscoveredQuests = _nonDiscoveredQuests.ConvertAll(record => record.Id);
    }

    public void FetchData(SaveData saveData)
    {
        // Must come before the ids are resolved below, since GetQuestData searches this list.
        AvailableQuestData = saveData.Quests;
        _nonDiscoveredQuests.Clear();
        // An id without a record gives null, which OfType drops.
        _nonDiscoveredQuests.AddRange(saveData.NonDiscoveredQuests.Select(GetQuestData).OfType<QuestData>());
    }

    protected override void OnCreate()
    {
        _totalQuestCount = GameplayResources.Instance.LocationDataContainer.GetAllQuestCounts();
        SceneObject.GetOrAddComponent<PlayerDataSerializer>();
    }

    private void Report(QuestData record, QuestUpdateReason reason)
    {
        // The list is updated before the event goes out, so that listeners asking
        // HasQuestDiscovered get the new answer.
        MarkQuestAsNonDiscovered(record, reason);
        EventMessenger.Instance.Raise(new QuestStatusChangedEvent(record, reason));
        // CompleteQuest sets HasCompleted before it reports, so the last quest is already in this
        // count.
        if (GetAllCompletedQuestCount() == _totalQuestCount)
            EventMessenger.Instance.Raise(new AllQuestCompletedEvent());
    }
}
