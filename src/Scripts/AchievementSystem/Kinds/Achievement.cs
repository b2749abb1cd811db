/// <summary>One achievement: how far it has come, and how much of that the platform has acknowledged.</summary>
public abstract class Achievement(string id, PlatformAchievementIds? platformIds, int goal)
{
    /// <summary>Told of changes made through operations, not of plain assignments.</summary>
    public event Action? Modified;

    public string Id => id;

    public int Goal => goal;

    public virtual int Progress { get; set; }

    public int LastReportedProgress { get; set; }

    /// <summary>Added before reporting, so that a report never falls below what the platform has.</summary>
    public int BaselineOffset { get; set; }

    public abstract bool IsIncremental { get; }

    public bool IsCompleted => Progress >= Goal;

    public virtual int ReportableProgress => Math.Min(BaselineOffset + Progress, Goal);

    /// <summary>The <see cref="ReportableProgress"/> at which the platform counts it as earned.</summary>
    public virtual int PlatformSteps => Goal;

    public string ToPlatformId() => platformIds?.GooglePlayId ?? "";

    public void MarkReported(int absolute)
    {
        LastReportedProgress = Math.Min(absolute, Goal);
        OnModified();
    }

    public void MarkReportedFull() => MarkReported(ReportableProgress);

    public void OnModified() => Modified?.Invoke();

    /// <returns>The progress gained.</returns>
    protected int Advance(int amount)
    {
        if (IsCompleted)
            return 0;

        var gain = Math.Min(amount, Goal - Progress);
        Progress += gain;
        OnModified();
        return gain;
    }
}
