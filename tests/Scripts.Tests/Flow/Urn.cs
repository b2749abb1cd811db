namespace Scripts.Tests.Flow;

/// <summary>The least that can be remembered between visits: it is broken, and then inactive, or it is not.</summary>
public sealed class Urn : Component, ITemporarySaveableEntity, IRestorableEntity
{
    public bool IsBroken => !SceneObject.IsActive;

    public void Break() => SceneObject.SetActive(false);

    public void SaveToData(string id, EntityLifeCycleDataUsage usage, EntityLifeCycleData data) =>
        data.ObjectDestroyStates[id] = new(usage, IsBroken);

    public void RemoveData(string id, EntityLifeCycleDataUsage usage, EntityLifeCycleData data) =>
        data.ObjectDestroyStates.Remove(id);

    public void RestoreFromData(string id, EntityLifeCycleData data)
    {
        if (data.ObjectDestroyStates.GetValueOrDefault(id).Value)
            Break();
    }
}
