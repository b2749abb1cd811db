/// <summary>The air that the player uses up under water.</summary>
public sealed class PlayerOxygen : Behaviour
{
    private BoundedCount _currentOxygen;
    /// <summary>
    /// Seconds counted towards the next loss of air.
    /// </summary>
    private float oxygenTimer;

    public event Action? CurrentOxygenChanged;

    public event Action? OxygenUsageStarted;

    public event Action? OxygenUsageEnded;

    public event Action<PlayerOxygenData>? OxygenIsOver;

    public bool IsInUse { get; private set; }

    public int MaxOxygen => Data.MaxOxygen;

    public int CurrentOxygen => _currentOxygen.Read(MaxOxygen);

    public bool IsOxygenFull => CurrentOxygen == MaxOxygen;

    private PlayerOxygenData Data => field ??= this.PlayerRecords().OxygenData;

    /// <summary>False if that changes nothing.</summary>
    public bool SetCurrentOxygen(int amount)
    {
        if (!_currentOxygen.Set(amount, MaxOxygen))
            return false;

        CurrentOxygenChanged?.Invoke();
        return true;
    }

    public void StartUsingOxygen()
    {
        // A repeated start must neither announce the usage again nor restart the timer.
        if (IsInUse)
            return;

        IsInUse = true;
        OxygenUsageStarted?.Invoke();
        ResetOxygenTimer();
    }

    public void StopUsingOxygen()
    {
        if (!IsInUse)
            return;

        // Cleared before the event and the refill, so listeners to either already see that the
        // usage is over.
        IsInUse = false;
        OxygenUsageEnded?.Invoke();
        ResetCurrentOxygen();
    }

    public void IncreaseCurrentOxygen(int amount)
    {
        // Only a real gain starts the interval over; adding 0 lets the timer run on.
        if (SetCurrentOxygen(CurrentOxygen + Math.Max(amount, 0)))
            ResetOxygenTimer();
    }

    public void DecreaseCurrentOxygen(int amount) => SetCurrentOxygen(CurrentOxygen - Math.Max(amount, 0));

    public void ResetCurrentOxygen() => SetCurrentOxygen(MaxOxygen);

    public void ResetOxygenTimer() => oxygenTimer = 0f;

    /// <summary>
    /// Leaving the water ends the usage, but entering it starts nothing here: that is left to
    /// callers of StartUsingOxygen.
    /// </summary>
    protected override void OnEnable() => this.Listen<PlayerSwimStatusChangedEvent>(swim =>
    {
        if (!swim.IsInWater)
            StopUsingOxygen();
    });

    protected override void OnFrame()
    {
        // With no air left the timer stands still, so OxygenIsOver is not raised again on each
        // frame.
        if (!IsInUse || CurrentOxygen == 0)
            return;

        oxygenTimer += Time.Delta;
        if (oxygenTimer < Data.OxygenUsageRate)
            return;

        // Subtracts instead of clearing, to keep the surplus: a timer of 1.02 with a rate of 1
        // goes on from 0.02.
        oxygenTimer -= Data.OxygenUsageRate;
        DecreaseCurrentOxygen(Data.OxygenDecrement);
        if (CurrentOxygen == 0)
            OxygenIsOver?.Invoke(Data);
    }
}
