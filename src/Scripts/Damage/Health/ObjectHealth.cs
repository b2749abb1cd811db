/// <summary>The health of a destroyable object, which keeps its damage while the player is in another room.</summary>
public sealed class ObjectHealth : EntityHealth, ITemporarySaveableEntity, IRestorableEntity, IResettable
{
    public void SaveToData(string uniqueId, EntityLifeCycleDataUsage lifeCycleUsage, EntityLifeCycleData data)
    {
        if (!IsHealthFull())
            data.ObjectHealths[uniqueId] = new LifeCycleValue<int>(lifeCycleUsage, CurrentHealth);
    }

    public void RemoveData(string uniqueId, EntityLifeCycleDataUsage lifeCycleUsage, EntityLifeCycleData data) =>
        data.ObjectHealths.Remove(uniqueId);

    public void RestoreFromData(string uniqueId, EntityLifeCycleData data)
    {
        if (data.ObjectHealths.TryGetValue(uniqueId, out var stored))
            SetCurrentHealth(stored.Value);
    }

    public void ResetToDefault() => ResetCurrentHealthInternal();
}
