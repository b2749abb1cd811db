/// <summary>
/// Stages the way into a boss fight: the player's walk, the boss's entrance, a first conversation. It remembers who has
/// been fought, since a second try skips the introductions.
/// </summary>
[Requires(typeof(PlayerDataSerializer))]
public sealed class BossSequenceController : Behaviour, ISaveable, IFetchable
{
    [Authored] private Boss? _boss;
    [Authored] private Transform? _playerTargetPoint;

    private BossConversation? _bossConversation;
    /// <summary>
    /// Set by the first StartBossFight and not cleared here, so one controller begins one fight at
    /// most.
    /// </summary>
    private bool _hasBossFightBegan;
    private List<string> _visitedBossRooms = [];

    public Boss? Boss => _boss.OrNull();

    public Transform? TargetPoint => _playerTargetPoint.OrNull();

    public bool HasRoomVisitedBefore => Boss?.UniqueId is { Length: > 0 } id && _visitedBossRooms.Contains(id);

    /// <summary>The player has reached <see cref="TargetPoint"/>.</summary>
    public void OnPlayerIsReady() =>
        EventMessenger.Instance.Raise(new PlayerIsReadyForBossFightEvent(!HasRoomVisitedBefore));

    public void StartBossFight()
    {
        // Both BossIsReadyToFight and the end of a dialogue lead here, so a later call has to do
        // nothing.
        if (_hasBossFightBegan)
            return;

        _hasBossFightBegan = true;
        EventMessenger.Instance.Raise(new BossFightBeganEvent(this));
        // The ID is stored only after the event has gone out, so a listener that asks the
        // controller during the event still gets the first-visit answer. Testing
        // HasRoomVisitedBefore keeps a second try from adding the ID twice.
        if (!HasRoomVisitedBefore && Boss?.UniqueId is { Length: > 0 } id)
            _visitedBossRooms.Add(id);
    }

    public void FetchData(SaveData saveData) => _visitedBossRooms = saveData.VisitedBossRooms;

    public void PopulateData(SaveData saveData) => saveData.VisitedBossRooms = _visitedBossRooms;

    protected override void OnCreate() => _bossConversation = GetComponent<BossConversation>();

    protected override void OnEnable()
    {
        this.Listen<SceneUnloadCompleted>(OnSceneUnloadCompleted);
        this.Listen<DialogueEndedEvent>(OnDialogueEnded);
        this.Listen<BossIsReadyToFight>(OnBossIsReady);
    }

    private void OnSceneUnloadCompleted(SceneUnloadCompleted completed)
    {
        // The pattern also fails for a missing boss, so a room without one, or whose boss is
        // already destroyed, announces no entry.
        if (Boss is { HasSaveableEnemyDestroyed: false })
            EventMessenger.Instance.Raise(new PlayerEnteredToBossRoomEvent(this, !HasRoomVisitedBefore));
    }

    private void OnBossIsReady(BossIsReadyToFight ready)
    {
        // With a conversation the fight is put off until OnDialogueEnded; without one, or on a
        // return visit, it begins at once.
        if (!HasRoomVisitedBefore && _bossConversation is { HasAnyConversation: true })
            _bossConversation.StartConversation();
        else
            StartBossFight();
    }

    private void OnDialogueEnded(DialogueEndedEvent ended)
    {
        // Any dialogue's end arrives here, including one spoken after the boss has died, which
        // must not open a fight.
        if (Boss is { IsDead: false })
            StartBossFight();
    }
}
