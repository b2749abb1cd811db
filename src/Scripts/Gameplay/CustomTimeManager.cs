/// <summary>Owns the time scale: the pause, and the moment of slow motion at the end of a notable fight.</summary>
public sealed class CustomTimeManager : Behaviour
{
    /// <summary>
    /// Both the speed held during slow motion and the value from which the ramp back to 1 starts.
    /// </summary>
    [Authored] private float _targetTimeScale = 0.5f;
    [Authored] private float _transitionDuration = 0.75f;
    [Authored] private float _duration = 0.75f;

    private Routine? _slowMoRoutine;
    private Wait _slowTimeWaiting;

    /// <summary>
    /// Built once from the authored duration, so a later change to that field does not alter the
    /// hold.
    /// </summary>
    protected override void OnCreate() => _slowTimeWaiting = Wait.Seconds(_duration);

    protected override void OnEnable()
    {
        this.Listen<PlayerLeftTheRoomEvent>(_ => HoldAt(1f));
        this.Listen<PlayerEnterLocalPassageEvent>(_ => HoldAt(1f));
        this.Listen<PlayerDiedEvent>(_ => HoldAt(1f));
        this.Listen<SealBreakingCompletedEvent>(StartSlowMotion);
        this.Listen<HeartOfNestDestroyedEvent>(StartSlowMotion);
        this.Listen<TreasureGoblinKilledEvent>(StartSlowMotion);
        this.Listen<RoomExitsUnblockingEvent>(StartSlowMotion);
        this.Listen<BossKilledEvent>(StartSlowMotion);
        this.Listen<GamePausedEvent>(_ => HoldAt(0f));
        // The pause has already stopped the slow motion it found, so play resumes at full speed
        // and not partway up the ramp.
        this.Listen<GameResumeEvent>(_ => Time.Scale = 1f);
    }

    private void HoldAt(float timeScale)
    {
        // Stopped first, or the ramp would overwrite this scale on its next step.
        StopRoutine(_slowMoRoutine);
        Time.Scale = timeScale;
    }

    private void StartSlowMotion(GameEvent cause)
    {
        // A second cause restarts the effect, so two ramps do not write the scale at once.
        StopRoutine(_slowMoRoutine);
        _slowMoRoutine = StartRoutine(SlowMotion());
    }

    private IEnumerator<Wait> SlowMotion()
    {
        Time.Scale = _targetTimeScale;
        yield return _slowTimeWaiting;
        for (var progress = 0f; progress < 1f;)
        {
            progress += Time.Delta / _transitionDuration;
            // With a target of 0.5, progress 0.5 gives 0.75; the last step writes exactly 1.
            Time.Scale = progress < 1f ? Scalar.Lerp(_targetTimeScale, 1f, progress) : 1f;
            yield return Wait.NextFrame;
        }
    }
}
