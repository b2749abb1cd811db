/*
 * Shows a timed challenge from its start until it is beaten, timed out or left behind. The start
 * event hands over the seal and the wave controller, whose events then move a slot index along the
 * row while a routine rewrites the countdown each frame. All three endings go through
 * ResetController, which drops the subscriptions, stops the routine and fades the panel. The
 * index, the two sources and the routine belong to one challenge and are set anew by the next.
 */
using System.Globalization;
using Engine.UI;
using Orvex.Tween;

/// <summary>The countdown of a seal's challenge, over a row of slots, one for each of its waves.</summary>
[Requires(typeof(UiGroup))]
public sealed class SealBreakingUIController : Behaviour
{
    private const float FadeInDuration = 1f;
    private const float FadeOutDuration = 0.5f;

    private UiGroup _canvasGroup = null!;
    private Label? _counter;
    private Routine? _counterRoutine;
    private TimeChallengeWaveSlotController[] _slotControllers = [];
    private int? _panelTweenId;
    /// <summary>
    /// The slot now lit, or -1 before the first. It may run past the end of the row, so it is
    /// checked before use.
    /// </summary>
    private int _currentSlotId = -1;
    private SealBreaking? _sealBreaking;
    private WaveController? _waveController;

    /// <summary>Seconds and hundredths; whole minutes are left out.</summary>
    public static string FormatToTime(float seconds) =>
        TimeSpan.FromSeconds(MathF.Max(seconds, 0f)).ToString(@"ss\:ff", CultureInfo.InvariantCulture);

    protected override void OnCreate()
    {
        _canvasGroup = RequireComponent<UiGroup>();
        _counter = GetComponentInChildren<Label>();
        // Inactive slots are wanted too, since each start decides how many of them to show.
        _slotControllers = GetComponentsInChildren<TimeChallengeWaveSlotController>(includeInactive: true);
        _canvasGroup.Alpha = 0f;
    }

    protected override void OnEnable()
    {
        this.Listen<SealBreakingStartedEvent>(OnSealBreakingStarted);
        this.Listen<PlayerLeftTheRoomEvent>(OnPlayerLeftTheRoom);
    }

    private void OnSealBreakingStarted(SealBreakingStartedEvent started)
    {
        _sealBreaking = started.CurrentSeal.OrNull();
        _sealBreaking?.WaveActionCompleted += OnWaveCompleted;
        _sealBreaking?.WaveActionTimeoutCancelled += OnWaveTimeout;
        _waveController = started.WaveController.OrNull();
        _waveController?.WaveActivating += OnWaveActivating;

        _panelTweenId = _canvasGroup.LTAlphaTo(1f, FadeInDuration).TargetObjectID;
        // Shows the whole limit before the first count: 9.5 seconds reads 09:50.
        if (_waveController is not null)
            UIUtility.SetUIText(_counter, FormatToTime(_waveController.TimeLimit));
        var waveCount = _sealBreaking?.WaveCount ?? 0;
        // With five slots and three waves, the last two are hidden.
        for (var i = 0; i < _slotControllers.Length; i++)
            _slotControllers[i].SceneObject.SetActive(i < waveCount);

        // From -1 the first advance has no slot to mark as beaten and lights slot 0. The colours
        // must be reset before that, or the reset would dim it again.
        _currentSlotId = -1;
        ResetSlotControllers();
        ActivateWaveCurrentSlot();
        StopRoutine(_counterRoutine);
        _counterRoutine = StartRoutine(StartCounterRoutine());
    }

    private void ResetSlotControllers()
    {
        foreach (var slot in _slotControllers)
            slot.ResetSlotColors();
    }

    /// <summary>The seal announces its first wave before it starts, so the start lights the first slot itself.</summary>
    private void ActivateWaveCurrentSlot()
    {
        if (_currentSlotId >= 0 && _currentSlotId < _slotControllers.Length)
            _slotControllers[_currentSlotId].MarkSlotCompleted();
        // With three waves, the start lights slot 0 and the next two waves light 1 and 2. The last
        // advance turns slot 2 green and moves the index to 3, where nothing is left to light.
        _currentSlotId++;
        if (_sealBreaking is not null && _currentSlotId < _sealBreaking.WaveCount
            && _currentSlotId < _slotControllers.Length)
            _slotControllers[_currentSlotId].ActivateSlot();
    }

    private void OnWaveActivating(Wave wave) => ActivateWaveCurrentSlot();

    private void OnWaveCompleted()
    {
        // No further wave is announced after the last, so its slot is marked here.
        ActivateWaveCurrentSlot();
        ResetController();
    }

    /// <summary>
    /// The slot of the unfinished wave isn't marked, and keeps its lit colours while the panel
    /// fades.
    /// </summary>
    private void OnWaveTimeout() => ResetController();

    /// <summary>
    /// Also runs when no challenge is on, as when the player leaves an ordinary room; the null
    /// checks make the unsubscribing do nothing then.
    /// </summary>
    private void ResetController()
    {
        _sealBreaking?.WaveActionCompleted -= OnWaveCompleted;
        _sealBreaking?.WaveActionTimeoutCancelled -= OnWaveTimeout;
        _waveController?.WaveActivating -= OnWaveActivating;
        (_sealBreaking, _waveController) = (null, null);
        StopRoutine(_counterRoutine);
        _canvasGroup.LTAlphaTo(0f, FadeOutDuration);
    }

    private void OnPlayerLeftTheRoom(PlayerLeftTheRoomEvent left)
    {
        ResetController();
        // A fade-in still under way would bring the panel back after it is hidden.
        Tweener.StopIfExists(_panelTweenId);
        _canvasGroup.Alpha = 0f;
    }

    /// <summary>Once the time is up the last figure stays, rather than a row of zeros.</summary>
    private IEnumerator<Wait> StartCounterRoutine()
    {
        // The controller is held in a local, so clearing the field doesn't end the loop; only
        // stopping the routine does.
        if (_waveController is not { } controller)
            yield break;

        while (true)
        {
            if (controller.Counter > 0f)
                UIUtility.SetUIText(_counter, FormatToTime(controller.Counter));
            yield return Wait.NextFrame;
        }
    }
}
