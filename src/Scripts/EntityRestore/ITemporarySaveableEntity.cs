/// <summary>Leaves its state behind when the player leaves the room, through a <see cref="RestorableEntity"/>.</summary>
public interface ITemporarySaveableEntity
{
    void SaveToData(string id, EntityLifeCycleDataUsage usage, EntityLifeCycleData data);

    void RemoveData(string id, EntityLifeCycleDataUsage usage, EntityLifeCycleData data);
}
