/// <summary>How near one kind of potion is to dropping: after a long time, or after enough kills or breakages.</summary>
public sealed class DroppablePotionData
{
    private PotionDroppingConditionData? conditionData;
    private float dropDurationThreshold;
    private float dropInterval;
    private float lastDropTime;
    private int requiredEnemy;
    private int killedEnemies;
    private int requiredDestroyedObject;
    private int destroyedObjects;

    public DroppablePotionData(PotionDroppingConditionData? conditionData)
    {
        this.conditionData = conditionData;
        ResetParameters();
    }

    public void IncreaseKilledEnemyCount() => killedEnemies++;

    public void IncreaseDestroyedObjectCount() => destroyedObjects++;

    public bool IsDropConditionValid()
    {
        var waited = Time.Now - lastDropTime;
        // Either count is enough by itself, and a requirement of 0 is met from the start.
        var isEarned = killedEnemies >= requiredEnemy || destroyedObjects >= requiredDestroyedObject;
        // Say the threshold is 300, the interval 60 and five kills are needed. Five kills after
        // 100 seconds make the potion due, after 30 seconds they do not yet, and after 300 seconds
        // it is due without any.
        return waited >= dropDurationThreshold || (isEarned && waited >= dropInterval);
    }

    public void ResetParameters()
    {
        (killedEnemies, destroyedObjects, lastDropTime) = (0, 0, MathF.Round(Time.Now, 1));
        // Without rules, the limits stay as they are. When called from the constructor they are
        // all zero, so the potion is due practically at once.
        if (conditionData is null)
            return;

        // The limits are asked for anew at each reset, so they belong to one wait and may differ
        // in the next.
        dropDurationThreshold = conditionData.DrawDropDurationThreshold();
        dropInterval = conditionData.DrawDropInterval();
        requiredEnemy = conditionData.DrawRequiredEnemies();
        requiredDestroyedObject = conditionData.DrawRequiredDestroyedObjects();
    }

    public void UpdateConditionData(PotionDroppingConditionData? conditionData, bool resetCurrentData)
    {
        // Without new rules nothing changes, not even the counts and the timer when a reset was
        // asked for. ChangeActiveConditionRules relies on this for a name that a potion lacks.
        if (conditionData is null)
            return;

        this.conditionData = conditionData;
        if (resetCurrentData)
            ResetParameters();
    }
}
