/// <summary>Finding every copy of one element of the collection.</summary>
public abstract class ExplorationAchievement(string id, string elementId, Func<LocationDataContainer, int> total)
    : SavedFeatAchievement(id)
{
    public string ElementId => elementId;

    protected override bool IsEarnedIn(SaveData save) =>
        SaveDataValidators.HasExplorationElementCompleted([save], elementId, total(World));
}
