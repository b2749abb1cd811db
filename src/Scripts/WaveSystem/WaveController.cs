/// <summary>
/// Sends in its waves one after another, each announced a moment before it comes alive, runs the encounter's
/// countdown when it has one, and tells when every wave is beaten or the time is up.
/// </summary>
[ExecutionOrder(WaveOrder.Controller)]
public sealed class WaveController : Behaviour
{
    [Authored] private Wave[] _waves = [];
    [Authored] private float _waveInterval = 1f;
    [Authored] private TimeInteraction _timeInteraction;
    [Authored] private float _timeLimit;
    [Authored] private float _lifeTimePerWave;

    private readonly List<Wave> _activatedWaves = [];
    private bool _initialized;
    private bool _isWaveRunning;
    private Routine? _countdown;
    private Routine? _activation;

    public event Action<Wave>? WaveActivating;

    public event Action<Wave>? WaveActivated;

    public event Action? WavesCompleted;

    public event Action<Wave>? TimeOut;

    public enum TimeInteraction
    {
        None = 0,
        LifetimePerWave = 1,
        GlobalTimeLimit = 2,
    }

    public Wave[] Waves => _waves;

    /// <summary>The seconds left of the countdown.</summary>
    public float Counter { get; private set; }

    /// <summary>The countdown's length; only an encounter against the clock has one.</summary>
    public float TimeLimit
    {
        get => _timeInteraction == TimeInteraction.GlobalTimeLimit ? _timeLimit : 0f;
        set
        {
            if (_timeInteraction == TimeInteraction.GlobalTimeLimit)
                _timeLimit = value;
        }
    }

    public float LifetimePerWave => _timeInteraction == TimeInteraction.LifetimePerWave ? _lifeTimePerWave : 0f;

    /// <summary>Starts from the first wave, unless a run is going.</summary>
    public void StartWave()
    {
        if (_isWaveRunning)
            return;

        Initialize();
        _isWaveRunning = true;
        if (_waves.Length > 0)
            ActivateWave(_waves[0]);
    }

    protected override void OnEnable()
    {
        foreach (var wave in _waves)
        {
            wave.Completed += OnWaveCompleted;
            wave.LifeTimeEnded += OnWaveLifeTimeEnded;
        }
    }

    protected override void OnDisable()
    {
        foreach (var wave in _waves)
        {
            wave.Completed -= OnWaveCompleted;
            wave.LifeTimeEnded -= OnWaveLifeTimeEnded;
        }
    }

    protected override void OnStart() => Initialize();

    private void Initialize()
    {
        if (_initialized)
            return;

        _initialized = true;
        foreach (var wave in _waves)
            wave.Initialize(this);
    }

    private void ActivateWave(Wave? wave)
    {
        if (wave is null || _activatedWaves.Contains(wave))
            return;

        _activatedWaves.Add(wave);
        _activation?.Stop();
        _activation = StartRoutine(SendIn(wave));
    }

    private IEnumerator<Wait> SendIn(Wave wave)
    {
        // The pause before a wave is not counted against the clock.
        _countdown?.Stop();
        WaveActivating?.Invoke(wave);
        yield return Wait.Seconds(_waveInterval);
        wave.ActivateWave(true);
        StartTimeTracking(wave);
        WaveActivated?.Invoke(wave);
        _activation = null;
    }

    private void StartTimeTracking(Wave wave)
    {
        if (_timeInteraction != TimeInteraction.GlobalTimeLimit || _timeLimit <= 0f)
            return;

        if (Array.IndexOf(_waves, wave) == 0)
            Counter = TimeLimit;
        _countdown?.Stop();
        _countdown = StartRoutine(CountDown(wave));
    }

    private IEnumerator<Wait> CountDown(Wave wave)
    {
        while (Counter > 0f)
        {
            Counter -= Time.Delta;
            if (Counter <= 0f)
            {
                Counter = 0f;
                RunOutOfTime(wave);
                yield break;
            }

            yield return Wait.NextFrame;
        }
    }

    private void OnWaveCompleted(Wave wave)
    {
        if (!Array.TrueForAll(_waves, static each => each.HasWaveCompleted()))
        {
            ActivateWave(WaveAfter(wave));
            return;
        }

        ResetRun();
        WavesCompleted?.Invoke();
    }

    /// <summary>The next wave comes; the one whose time ended stays and must still be beaten.</summary>
    private void OnWaveLifeTimeEnded(Wave wave) => ActivateWave(WaveAfter(wave));

    private Wave? WaveAfter(Wave wave)
    {
        var index = Array.IndexOf(_waves, wave);
        return index >= 0 && index + 1 < _waves.Length ? _waves[index + 1] : null;
    }

    /// <summary>Only the wave that was running is taken away; those beaten before it stay as they are.</summary>
    private void RunOutOfTime(Wave wave)
    {
        TimeOut?.Invoke(wave);
        wave.SetMainContentsActive(false);
        wave.SetActivatablesActive(false);
        ResetRun();
    }

    private void ResetRun()
    {
        _activation?.Stop();
        _countdown?.Stop();
        (_activation, _countdown) = (null, null);
        _isWaveRunning = false;
        _activatedWaves.Clear();
    }
}
