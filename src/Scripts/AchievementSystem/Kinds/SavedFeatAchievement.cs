/// <summary>A single-event achievement that leaves a trace in the save, from which it can be repaired.</summary>
public abstract class SavedFeatAchievement(string id) : SingleEventAchievement(id), IAchievementValidator
{
    protected static GameplayResources Resources => GameplayResources.Instance;

    protected static LocationDataContainer World => Resources.LocationDataContainer;

    public void ValidateFromSave(SaveData?[] saveData)
    {
        if (!IsCompleted && saveData.OfType<SaveData>().Any(IsEarnedIn))
            Trigger();
    }

    /// <summary>Nothing is earned by having all of none.</summary>
    protected static bool IsAll(int count, int total) => total > 0 && count == total;

    protected abstract bool IsEarnedIn(SaveData save);
}
