/// <summary>An achievement that can tell from the saves that it is earned. A repair only ever raises progress.</summary>
public interface IAchievementValidator
{
    /// <param name="saveData">The slots; an empty one is null.</param>
    void ValidateFromSave(SaveData?[] saveData);
}
