/// <summary>Restores a value by one step for each interval in which nothing else has changed it.</summary>
public abstract class PlayerAttributeRegeneration : Behaviour
{
    private bool _isRegenerationLoopActive;
    private float _regenerationLoopStartTime;
    private int _lastValue;
    private Func<bool>? _regenerationCondition;

    protected abstract int CurrentValue { get; }

    /// <summary>Seconds between two steps.</summary>
    protected abstract float RegenerationRate { get; }

    /// <summary>The interval starts over whenever the condition fails.</summary>
    public void StartRegenerationLoop(Func<bool>? condition = null)
    {
        if (GetComponent<Player>() is { IsDead: true })
            return;

        (_regenerationCondition, _isRegenerationLoopActive) = (condition, true);
        ResetRegenerationLoop(0f);
    }

    public void StopRegenerationLoop() => (_regenerationCondition, _isRegenerationLoopActive) = (null, false);

    /// <summary>Starts the interval over, with so many seconds of it already gone.</summary>
    public void ResetRegenerationLoop(float remainingLoopValue)
    {
        _regenerationLoopStartTime = Time.Now - remainingLoopValue;
        _lastValue = CurrentValue;
    }

    protected override void OnEnable() => this.Listen<PlayerDiedEvent>(_ => StopRegenerationLoop());

    protected override void OnFrame()
    {
        if (!_isRegenerationLoopActive)
            return;

        var elapsed = Time.Now - _regenerationLoopStartTime;
        if (_regenerationCondition?.Invoke() == false || CurrentValue != _lastValue)
        {
            ResetRegenerationLoop(0f);
        }
        else if (elapsed >= RegenerationRate)
        {
            OnRegenerate();
            ResetRegenerationLoop(elapsed - RegenerationRate);
        }
    }

    protected abstract void OnRegenerate();
}
