using Engine.Storage;

/// <summary>The saved state of one quest.</summary>
public sealed class QuestData(string questId, string locationName, int[] targets)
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

    public bool HasStarted => hasStarted;

    public bool HasCompleted => hasCompleted;
}
