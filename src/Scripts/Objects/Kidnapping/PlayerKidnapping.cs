using Engine.Animation;

/// <summary>Walks the player under a cage, drops it, takes their powers and carries them off.</summary>
public sealed class PlayerKidnapping : Behaviour
{
    private const float _dialogStartingDelay = 1f;
    private const float _inputActivationDelay = 0.5f;
    private const float _sceneChangeDelay = 3.5f;

    /// <summary>Once the player has been there, this is an ordinary room.</summary>
    [Authored] private LocationData? _conditionalLocation;
    [Authored, SceneName] private string _targetSceneName = "";
    [Authored] private RoomBlocker[] _blockers = [];
    [Authored] private Transform? _trapPoint;
    [Authored] private SceneObject? _cageColliderRoot;
    [Authored] private Timeline? _trapSequence;

    private Player? _player;

    public event Action? DialogStarting;

    public string NextSceneName => _targetSceneName;

    public float FadeToBlackDuration => 2f;

    public bool HasVisitedBefore => _conditionalLocation is { } location
        && ServiceLocator.GetService<MinimapManager>().IsLocationVisitedAlready(location.LocationName);

    /// <summary>An event of the trap sequence.</summary>
    public void OnPlayerIsInCage()
    {
        _player?.AbilityController.DisableUnlockedAbilitiesPermanently();
        _cageColliderRoot?.SetActive(true);
        StartRoutine(ActivatePlayerInputDelayed());
        StartRoutine(SceneChangeDelayed());
    }

    protected override void OnCreate() => _cageColliderRoot?.SetActive(false);

    protected override void OnEnable()
    {
        this.Listen<SceneUnloadCompleted>(OnSceneUnloadCompleted);
        this.Listen<DialogueEndedEvent>(OnDialogEnded);
    }

    protected override void OnDisable() =>
        _player?.MoveToPointState.ReachedToTargetPoint -= OnPlayerReachedToTargetPoint;

    private void OnSceneUnloadCompleted(SceneUnloadCompleted completed)
    {
        if (HasVisitedBefore)
            return;

        _player = PlayerLookup.Get<Player>();
        TakePlayerControl();
        EventMessenger.Instance.Raise(new PlayerEnteredToKidnappRoomEvent());
    }

    private void TakePlayerControl()
    {
        _player?.InputHandler.DeactivateControls(resetCurrentValues: true);
        _player?.SwitchToMoveToPointState((_trapPoint ?? Transform).Position, forceToChange: true);
        _player?.MoveToPointState.ReachedToTargetPoint += OnPlayerReachedToTargetPoint;
    }

    private void OnPlayerReachedToTargetPoint()
    {
        _player?.MoveToPointState.ReachedToTargetPoint -= OnPlayerReachedToTargetPoint;
        SetDoorBlockersActive(true);
        StartRoutine(StartDialogDelayed());
    }

    private void SetDoorBlockersActive(bool value)
    {
        foreach (var blocker in _blockers)
            blocker.ChangeBlocking(value);
    }

    private void OnDialogEnded(DialogueEndedEvent ended)
    {
        // On a later visit, somebody else's conversation must not spring the trap again.
        if (_player is not null)
            _trapSequence?.Play();
    }

    private IEnumerator<Wait> StartDialogDelayed()
    {
        yield return Wait.Seconds(_dialogStartingDelay);
        DialogStarting?.Invoke();
    }

    private IEnumerator<Wait> ActivatePlayerInputDelayed()
    {
        yield return Wait.Seconds(_inputActivationDelay);
        _player?.InputHandler.ActivateControls();
    }

    private IEnumerator<Wait> SceneChangeDelayed()
    {
        yield return Wait.Seconds(_sceneChangeDelay);
        EventMessenger.Instance.Raise(new PlayerKidnappedEvent(this));
    }
}
