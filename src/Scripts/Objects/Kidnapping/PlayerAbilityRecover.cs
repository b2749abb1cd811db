/*
 * Runs the recovery as a chain of events. When the previous scene has unloaded,
 * OnSceneUnloadCompleted looks up the player, takes away input and starts a walk to the recover
 * point. Arrival raises DialogStarting, the DialogueEndedEvent that follows plays the timeline,
 * and OnPlayerRecoverAbilities gives back input and powers after a short delay. A player whose
 * abilities are all permanently active skips the chain and only has the sphere hidden.
 */
using Engine.Animation;
using Orvex.SpriteUtilities;

/// <summary>Walks a powerless player to the sphere, which gives back everything the cage took.</summary>
public sealed class PlayerAbilityRecover : Behaviour, IDialogStarter
{
    private const float _recoverDelay = 0.5f;
    private const float SphereFadeDuration = 1.5f;

    [Authored] private Transform? _recoverPoint;
    [Authored] private Timeline? _recoverSequence;
    [Authored] private SpriteAlphaGroup? _sphere;

    private Player? _player;
    private PlayerAbilityController? _abilityController;

    /// <summary>Set while the sphere's own conversation runs: no other one may start the sequence.</summary>
    private bool _isAwaitingDialog;

    public event Action? DialogStarting;

    public bool IsAbilityActive => _abilityController?.IsAllAbilitiesPermanantlyActive == true;

    /// <summary>An event of the recovery sequence, at its end.</summary>
    public void OnPlayerRecoverAbilities() => StartRoutine(EndSequence());

    protected override void OnEnable()
    {
        this.ListenForLoneLoad(() => SetSphereAlpha(0f));
        this.Listen<SceneUnloadCompleted>(OnSceneUnloadCompleted);
        this.Listen<DialogueEndedEvent>(OnDialogEnded);
    }

    /// <summary>
    /// Covers being disabled in the middle of the walk. After an arrival the handler is already
    /// gone, and removing it again does nothing.
    /// </summary>
    protected override void OnDisable() =>
        _player?.MoveToPointState.ReachedToTargetPoint -= OnPlayerReachedToTargetPoint;

    private void OnSceneUnloadCompleted(SceneUnloadCompleted completed)
    {
        _player = PlayerLookup.Get<Player>();
        _abilityController = _player?.AbilityController;
        if (IsAbilityActive)
        {
            // The sphere broke when it gave the powers back; walking in again must not find it whole.
            SetSphereAlpha(0f);
            return;
        }

        TakePlayerControl();
        EventMessenger.Instance.Raise(new PlayerEnteredToRecoveryRoomEvent());
    }

    private void TakePlayerControl()
    {
        _player?.InputHandler.DeactivateControls(resetCurrentValues: true);
        _player?.SwitchToMoveToPointState((_recoverPoint ?? Transform).Position, forceToChange: true);
        // Lasts for one walk: the handler takes itself off on arrival, so a later walk to some
        // other point can't start the conversation again.
        _player?.MoveToPointState.ReachedToTargetPoint += OnPlayerReachedToTargetPoint;
    }

    private void OnPlayerReachedToTargetPoint()
    {
        _player?.MoveToPointState.ReachedToTargetPoint -= OnPlayerReachedToTargetPoint;
        // Set before the event is raised, so that a conversation that ends within the call still
        // counts.
        _isAwaitingDialog = true;
        DialogStarting?.Invoke();
    }

    private void OnDialogEnded(DialogueEndedEvent ended)
    {
        if (!_isAwaitingDialog)
            return;

        _isAwaitingDialog = false;
        _recoverSequence?.Play();
    }

    private IEnumerator<Wait> EndSequence()
    {
        yield return Wait.Seconds(_recoverDelay);
        _player?.InputHandler.ActivateControls();
        // Input, fade and powers start in the same step, so the player can move and use abilities
        // while the sphere takes another 1.5 seconds to vanish.
        SetSphereAlpha(0f, SphereFadeDuration);
        _abilityController?.EnableUnlockedAbilitiesPermanently();
    }

    /// <summary>
    /// Without a duration the alpha is set at once; with one it is tweened over that many seconds.
    /// </summary>
    private void SetSphereAlpha(float alpha, float? duration = null)
    {
        if (_sphere is null)
            return;

        if (duration is { } seconds)
            _sphere.LTAlphaTo(alpha, seconds);
        else
            _sphere.Alpha = alpha;
    }
}
