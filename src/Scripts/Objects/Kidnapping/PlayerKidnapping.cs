/*
 * Drives the trap from the player's arrival to the change of scene. Once the previous scene has
 * unloaded, an unvisited room takes the player's input and walks them to the trap point. Arrival
 * shuts the doors and, a second later, raises DialogStarting; the end of that conversation plays
 * the timeline, which calls OnPlayerIsInCage. That call removes the powers and starts two timers,
 * one to return input and one to raise PlayerKidnappedEvent.
 */
using Engine.Animation;

/// <summary>Walks the player under a cage, drops it, takes their powers and carries them off.</summary>
public sealed class PlayerKidnapping : Behaviour, IDialogStarter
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

    /// <summary>Set while the trap's own conversation runs: no other one may spring the cage.</summary>
    private bool _isAwaitingDialog;

    public event Action? DialogStarting;

    public string NextSceneName => _targetSceneName;

    public float FadeToBlackDuration => 2f;

    public bool HasVisitedBefore => IsLocationVisited(_conditionalLocation);

    /// <summary>
    /// A missing location counts as not visited, so the trap then runs on each entry.
    /// KidnappingSceneStates asks the same question for the room's look, so both need the same
    /// location to agree.
    /// </summary>
    public static bool IsLocationVisited(LocationData? location) =>
        location is not null && ServiceLocator.GetService<MinimapManager>().IsLocationVisitedAlready(location.LocationName);

    /// <summary>An event of the trap sequence.</summary>
    public void OnPlayerIsInCage()
    {
        _player?.AbilityController.DisableUnlockedAbilitiesPermanently();
        _cageColliderRoot?.SetActive(true);
        // Both routines count from this moment: input returns after 0.5 seconds and the scene
        // change is raised after 3.5, which leaves the player about 3 seconds to move about in the
        // cage.
        StartRoutine(ActivatePlayerInputDelayed());
        StartRoutine(SceneChangeDelayed());
    }

    /// <summary>
    /// The cage is not solid until OnPlayerIsInCage, or it could stop the player on the way to the
    /// trap point.
    /// </summary>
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
        // Leaves _player null on later visits, so OnDisable has no handler to remove.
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
        // The doors shut only on arrival, so they can't get in the way of the walk.
        SetDoorBlockersActive(true);
        StartRoutine(StartDialogDelayed());
    }

    private void SetDoorBlockersActive(bool value)
    {
        foreach (var blocker in _blockers)
            blocker.OrNull()?.ChangeBlocking(value);
    }

    private void OnDialogEnded(DialogueEndedEvent ended)
    {
        if (!_isAwaitingDialog)
            return;

        _isAwaitingDialog = false;
        _trapSequence?.Play();
    }

    private IEnumerator<Wait> StartDialogDelayed()
    {
        yield return Wait.Seconds(_dialogStartingDelay);
        // Set after the delay, so a different conversation that ends during that second does not
        // play the trap sequence.
        _isAwaitingDialog = true;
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
        // The event carries this object, from which a listener can read NextSceneName and
        // FadeToBlackDuration.
        EventMessenger.Instance.Raise(new PlayerKidnappedEvent(this));
    }
}
