/// <summary>
/// What starts an encounter: switched on like any other room object, it waits a moment and sends in the first wave,
/// and turns the end of the encounter into steps of its own.
/// </summary>
[Requires(typeof(WaveController))]
[ExecutionOrder(WaveOrder.Action)]
public abstract class WaveAction : Behaviour, IActivatable
{
    [Authored] private float _waveStartingDelay;

    private Func<bool> _additionalActivationCondition = static () => true;

    public event Action? WaveActionStarted;

    public event Action? WaveActionCompleted;

    public event Action? WaveActionTimeoutCancelled;

    public int WaveCount => waveController?.Waves.Length ?? 0;

    protected WaveController? waveController { get; private set; }

    /// <summary>From the start until a time-out; a beaten encounter stays running for the rest of the visit.</summary>
    protected bool isRunning { get; private set; }

    public virtual bool Activate()
    {
        if (isRunning || !_additionalActivationCondition())
            return false;

        isRunning = true;
        OnWaveActionStarting();
        StartRoutine(Begin());
        return true;
    }

    public virtual void Deactivate()
    {
    }

    protected override void OnCreate() => waveController = GetComponent<WaveController>();

    protected override void OnEnable()
    {
        waveController?.WavesCompleted += OnWavesCompleted;
        waveController?.TimeOut += OnTimeOut;
    }

    protected override void OnDisable()
    {
        waveController?.WavesCompleted -= OnWavesCompleted;
        waveController?.TimeOut -= OnTimeOut;
    }

    protected void SetAdditionalActivationCondition(Func<bool> condition) => _additionalActivationCondition = condition;

    protected virtual void OnWaveActionStarting()
    {
    }

    protected virtual void OnWaveActionStarted()
    {
    }

    protected virtual void OnWaveActionCompleted()
    {
    }

    protected virtual void OnWaveTimeoutCancelled()
    {
    }

    private IEnumerator<Wait> Begin()
    {
        yield return Wait.Seconds(_waveStartingDelay);
        waveController?.StartWave();
        OnWaveActionStarted();
        WaveActionStarted?.Invoke();
    }

    private void OnWavesCompleted()
    {
        OnWaveActionCompleted();
        WaveActionCompleted?.Invoke();
    }

    private void OnTimeOut(Wave wave)
    {
        isRunning = false;
        OnWaveTimeoutCancelled();
        WaveActionTimeoutCancelled?.Invoke();
    }
}
