/// <summary>Takes its state back when the player returns, through a <see cref="RestorableEntity"/>.</summary>
public interface IRestorableEntity
{
    void RestoreFromData(string id, EntityLifeCycleData data);
}
