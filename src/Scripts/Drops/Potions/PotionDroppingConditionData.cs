/// <summary>The ranges from which the wait for the next potion is drawn.</summary>
public sealed class PotionDroppingConditionData
{
    /// <summary>
    /// Each pair is used only through its Draw method, where a range that is negative or reversed
    /// is corrected, so the fields themselves may hold such values.
    /// </summary>
    [Authored] private float dropDurationThresholdMin = 50f;
    [Authored] private float dropDurationThresholdMax = 80f;
    [Authored] private float dropIntervalMin = 5f;
    [Authored] private float dropIntervalMax = 10f;
    [Authored] private int requiredEnemyMin = 5;
    [Authored] private int requiredEnemyMax = 10;
    [Authored] private int requiredDestroyedObjectMin = 5;
    [Authored] private int requiredDestroyedObjectMax = 10;

    [Authored] public string ConditionName { get; private set; } = "";

    public float DrawDropDurationThreshold() => Draw(dropDurationThresholdMin, dropDurationThresholdMax);

    public float DrawDropInterval() => Draw(dropIntervalMin, dropIntervalMax);

    public int DrawRequiredEnemies() => Draw(requiredEnemyMin, requiredEnemyMax);

    public int DrawRequiredDestroyedObjects() => Draw(requiredDestroyedObjectMin, requiredDestroyedObjectMax);

    /// <summary>
    /// Raises a negative minimum to 0, then a lower maximum to that minimum, so a reversed range of
    /// 80 to 50 gives 80.
    /// </summary>
    private static float Draw(float min, float max)
    {
        min = MathF.Max(min, 0f);
        return Rng.Range(min, MathF.Max(min, max));
    }

    /// <summary>
    /// Draws only if the maximum exceeds the corrected minimum; otherwise that minimum is the
    /// result, so -3 to -1 gives 0.
    /// </summary>
    private static int Draw(int min, int max)
    {
        min = Math.Max(min, 0);
        return max > min ? Rng.Range(min, max) : min;
    }
}
