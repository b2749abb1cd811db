/// <summary>A button that flips when struck and flips back after a time.</summary>
public sealed class HittableTimedButton : HitRecevier
{
    [Authored] private ButtonAction buttonAction;
    [Authored] private float timerDuration = 3f;
    [Authored] private bool sendEventBeforeTimeout;
    [Authored] private float eventTimeBeforeTimeout;
    [Authored] private bool canAlterTimer;

    /// <summary>
    /// Seconds since the last accepted hit, or null while the button rests; IsHittable and
    /// OnHitApplied both tell the two apart by the null.
    /// </summary>
    private float? timer;
    private bool eventSended;
    private bool? _internalState;

    public event Action<bool>? Initialized;

    public event Action<bool>? ValueChanged;

    public event Action? ValueWillChange;

    public enum ButtonAction
    {
        Deactivate,
        Activate,
    }

    public bool InternalState
    {
        // Until something is set, the state is the opposite of what the action names: true for
        // Deactivate, false for Activate.
        get => _internalState ?? buttonAction == ButtonAction.Deactivate;
        set => _internalState = value;
    }

    public override bool IsSolidObject => true;

    public override bool CanReceiveHit => true;

    protected override void OnValidate() =>
        eventTimeBeforeTimeout = Scalar.Clamp(eventTimeBeforeTimeout, 0f, timerDuration);

    protected override void OnStart() => Initialized?.Invoke(InternalState);

    protected override bool IsHittable(HitData hit) => timer is null || (canAlterTimer && !eventSended);

    protected override void OnHitApplied(HitData hit)
    {
        var wasResting = timer is null;
        // A countdown already running reads this same field, so a later hit only starts its time
        // afresh; a second routine would add flips of its own.
        timer = 0f;
        if (wasResting)
            StartRoutine(CountDown());
    }

    private IEnumerator<Wait> CountDown()
    {
        Flip();
        while (timer < timerDuration)
        {
            timer += Time.Delta;
            // With a duration of 3 and a lead of 0.5 this is raised on the first frame at or past
            // 2.5, and eventSended then bars further hits until the flip back.
            if (sendEventBeforeTimeout && !eventSended && timer >= timerDuration - eventTimeBeforeTimeout)
            {
                eventSended = true;
                ValueWillChange?.Invoke();
            }

            yield return Wait.NextFrame;
        }

        (timer, eventSended) = (null, false);
        Flip();
    }

    private void Flip()
    {
        InternalState = !InternalState;
        ValueChanged?.Invoke(InternalState);
    }
}
