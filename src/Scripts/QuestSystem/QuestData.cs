using Engine.Storage;

/// <summary>The saved state of one quest.</summary>
public sealed class QuestData(string questId, string locationName, int[] targets) : IReadHandler
{
    [Saved] private string id = questId;
    [Saved] private string location = locationName;
    [Saved] private int[] targetValues = targets;
    [Saved] private int[] values = new int[targets.Length];
    [Saved] private bool hasStarted;
    [Saved] private bool hasCompleted;

    public string Id => id;

    public string Location => location;

    public int[] TargetValues => targetValues;

    public int[] Values => values;

    public bool HasStarted { get => hasStarted; set => hasStarted = value; }

    public bool HasCompleted { get => hasCompleted; set => hasCompleted = value; }

    /// <summary>Counts one more, but never past the target: the quest could not be accomplished then.</summary>
    public void IncreaseValue(int index)
    {
        if (index >= 0 && index < values.Length && values[index] < targetValues.ElementAtOrDefault(index))
            values[index]++;
    }

    public bool IsAccomplished() => targetValues.Length > 0 && values.SequenceEqual(targetValues);

    public bool HasAnyValue() => Array.Exists(values, value => value > 0);

    public bool IsTargetRequirementCompleted(int index) => values[index] == targetValues[index];

    /// <summary>A file may hold fewer counts than targets, or counts past them; each target gets one count up to it.</summary>
    void IReadHandler.OnRead()
    {
        var counts = new int[targetValues.Length];
        for (var i = 0; i < counts.Length; i++)
            counts[i] = Math.Clamp(values.ElementAtOrDefault(i), 0, Math.Max(targetValues[i], 0));
        values = counts;
    }
}
