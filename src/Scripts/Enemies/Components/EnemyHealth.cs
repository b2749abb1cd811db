/// <summary>An enemy's health, which is remembered while the player is in another room.</summary>
public sealed class EnemyHealth : EntityHealth, ITemporarySaveableEntity, IRestorableEntity, IResettable
{
    /// <summary>
    /// Full health writes nothing, so an entry already stored under the id stays as it is.
    /// </summary>
    public void SaveToData(string id, EntityLifeCycleDataUsage usage, EntityLifeCycleData data)
    {
        if (!IsHealthFull())
            data.EnemyHealths[id] = new(usage, CurrentHealth);
    }

    public void RemoveData(string id, EntityLifeCycleDataUsage usage, EntityLifeCycleData data) =>
        data.EnemyHealths.Remove(id);

    public void RestoreFromData(string id, EntityLifeCycleData data)
    {
        // With no entry the health keeps its present value, which fits SaveToData leaving full
        // health out.
        if (data.EnemyHealths.TryGetValue(id, out var stored))
            SetCurrentHealth(stored.Value);
    }

    public void ResetToDefault() => ResetCurrentHealthInternal();
}
