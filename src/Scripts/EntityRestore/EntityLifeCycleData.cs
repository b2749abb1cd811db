/// <summary>What the rooms of a location looked like when they were left, by entity id. It is never saved.</summary>
public sealed class EntityLifeCycleData
{
    /// <summary>By scene name, in game time.</summary>
    public Dictionary<string, float> SceneExitTimes { get; } = [];

    /// <summary>
    /// Each value carries the rule it was written under, so one rule's values can be dropped
    /// without asking the entities. A further dictionary has to be added to both wipe methods.
    /// </summary>
    public Dictionary<string, LifeCycleValue<int>> EnemyHealths { get; } = [];
    public Dictionary<string, LifeCycleValue<bool>> EnemyIsDeadStates { get; } = [];
    public Dictionary<string, LifeCycleValue<int>> ObjectHealths { get; } = [];
    public Dictionary<string, LifeCycleValue<bool>> ObjectDestroyStates { get; } = [];
    public Dictionary<string, LifeCycleValue<bool>> CollectibleStates { get; } = [];

    public static void RemoveDataByLifeCyleUsage<T>(
        Dictionary<string, LifeCycleValue<T>> values, EntityLifeCycleDataUsage usage)
    {
        // The matches are copied to an array first, so the query has finished before the
        // dictionary is changed.
        foreach (var (id, _) in values.Where(entry => entry.Value.DataUsage == usage).ToArray())
            values.Remove(id);
    }

    public void WipeData()
    {
        SceneExitTimes.Clear();
        EnemyHealths.Clear();
        EnemyIsDeadStates.Clear();
        ObjectHealths.Clear();
        ObjectDestroyStates.Clear();
        CollectibleStates.Clear();
    }

    /// <summary>
    /// Leaves SceneExitTimes alone, since those belong to rooms and carry no rule; entities that go
    /// by time still need them.
    /// </summary>
    public void WipeDataByLifeCycleUsage(EntityLifeCycleDataUsage usage)
    {
        RemoveDataByLifeCyleUsage(EnemyHealths, usage);
        RemoveDataByLifeCyleUsage(EnemyIsDeadStates, usage);
        RemoveDataByLifeCyleUsage(ObjectHealths, usage);
        RemoveDataByLifeCyleUsage(ObjectDestroyStates, usage);
        RemoveDataByLifeCyleUsage(CollectibleStates, usage);
    }
}
