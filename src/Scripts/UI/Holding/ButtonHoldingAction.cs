/*
 * Runs one routine at a time that moves a shared progress value, up while the button is held and
 * down once it is released. Hold and Release swap the routine but keep the progress, so a new
 * press goes on from where the fall had got to. Reaching 1 raises Completed and then goes idle;
 * falling to 0 or calling Terminate goes idle without it. Derived classes only draw, through the
 * abstract methods.
 */
using Engine.Audio;
using Orvex.Audio;
using Orvex.Tween;

/// <summary>Turns holding and releasing into progress from 0 to 1, to confirm what cannot be undone.</summary>
public abstract class ButtonHoldingAction : Behaviour
{
    [Authored] private float _holdingDuration;
    [Authored] private EaseType _holdingEaseType;
    [Authored] private float _releasingDuration;
    [Authored] private EaseType _relasingEaseType;
    [Authored] private AudioClip? _clip;

    /// <summary>The progress before easing; null while idle.</summary>
    private float? _time;
    private Routine? _motion;

    public event Action? Completed;

    public void Hold()
    {
        // True only while completion is being handled, so a listener can't restart or undo the
        // hold. A null progress compares as false and passes.
        if (_time >= 1f)
            return;

        // Only a hold from idle starts afresh. One that had reached 0.6 and fallen to 0.4 rises
        // again from 0.4.
        if (_time is null)
        {
            _time = 0f;
            OnStarting();
        }

        StopSound();
        if (_clip is not null)
            ServiceLocator.GetService<UISfxPlayer>().PlayAudio(_clip);
        Begin(Rise());
    }

    public void Release()
    {
        if (_time >= 1f)
            return;

        Begin(Fall());
        StopSound();
    }

    /// <summary>Returns to idle at once. Pages call it as they are left.</summary>
    public void Terminate()
    {
        if (_time is not null)
            StopSound();
        _time = null;
        StopRoutine(_motion);
        OnTerminated();
    }

    protected abstract void OnStarting();

    protected abstract void OnProcessing(float t);

    protected abstract void OnCompleted();

    protected abstract void OnTerminated();

    protected override void OnValidate()
    {
        // Both are divisors in the steps below, so zero would give no usable progress.
        if (_holdingDuration <= 0f || _releasingDuration <= 0f)
            throw new InvalidOperationException("holdingDuration and releasingDuration must both be above 0");
    }

    private void Begin(IEnumerator<Wait> motion)
    {
        // Two routines left running would both move the progress.
        StopRoutine(_motion);
        _motion = StartRoutine(motion);
    }

    private IEnumerator<Wait> Rise()
    {
        while (_time < 1f)
        {
            if (Advance(Time.UnscaledDelta / _holdingDuration, _holdingEaseType) >= 1f)
            {
                Completed?.Invoke();
                OnCompleted();
                StopSound();
                // Null fails the loop's test, so the routine ends after this frame, and the next
                // Hold counts as a new start.
                _time = null;
            }

            yield return Wait.NextFrame;
        }
    }

    private IEnumerator<Wait> Fall()
    {
        while (_time > 0f)
        {
            if (Advance(-Time.UnscaledDelta / _releasingDuration, _relasingEaseType) <= 0f)
                Terminate();
            yield return Wait.NextFrame;
        }
    }

    private float Advance(float step, EaseType ease)
    {
        // The raw value is stored and returned unclamped, so that callers can see it pass an end:
        // 0.99 plus 0.02 gives 1.01, yet 1 is drawn. Easing alters only the drawing, not how long
        // a hold takes.
        var progress = _time.GetValueOrDefault() + step;
        _time = progress;
        OnProcessing(Scalar.Clamp01(Easing.Ease(ease, 0f, 1f, Scalar.Clamp01(progress))));
        return progress;
    }

    private void StopSound()
    {
        if (_clip is null)
            return;

        ServiceLocator.GetService<AudioPlayer>().CallbackAudio(audio =>
        {
            // Matching by clip leaves other interface sounds playing.
            if (audio.AudioSource.Clip == _clip)
                audio.Stop();
        });
    }
}
