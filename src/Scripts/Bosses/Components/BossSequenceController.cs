/// <summary>Leads into a boss fight.</summary>
public sealed class BossSequenceController : Behaviour, ISaveable, IFetchable
{
    [Authored] private Boss? _boss;
    [Authored] private Transform? _playerTargetPoint;

    private List<string> _visitedBossRooms = [];

    public Boss? Boss => _boss.OrNull();

    public Transform? TargetPoint => _playerTargetPoint.OrNull();

    /// <summary>
    /// A boss without an ID is never looked up, so its room counts as a first visit each time.
    /// </summary>
    public bool HasRoomVisitedBefore => Boss?.UniqueId is { Length: > 0 } id && _visitedBossRooms.Contains(id);

    public void OnPlayerIsReady() =>
        EventMessenger.Instance.Raise(new PlayerIsReadyForBossFightEvent(!HasRoomVisitedBefore));

    /// <summary>
    /// The list is replaced whole, so an answer HasRoomVisitedBefore gave earlier may change once
    /// this has run.
    /// </summary>
    public void FetchData(SaveData saveData) => _visitedBossRooms = saveData.VisitedBossRooms;

    public void PopulateData(SaveData saveData) => saveData.VisitedBossRooms = _visitedBossRooms;
}
