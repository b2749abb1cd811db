/// <summary>Questions that hold if any one of the slots says so.</summary>
public static class SaveDataValidators
{
    /// <summary>
    /// Empty slots are null, and OfType drops them before their containers are read.
    /// </summary>
    public static bool ExistInLocationCentricData(SaveData?[] saveData, string category, string id) =>
        saveData.OfType<SaveData>()
            .SelectMany(save => save.LocationCentricIdContainers)
            .Any(container => container.Category == category && container.LocationCentricIds.Exists(ids => ids.ExistId(id)));

    /// <summary>
    /// The count must equal the target: with a target of 3, a count of 4 does not match. An empty
    /// slot or an unknown id gives null, which equals no number.
    /// </summary>
    public static bool HasExplorationElementCompleted(SaveData?[] saveData, string id, int targetValue) =>
        saveData.Any(save => save?.ExplorationElementsData.Find(element => element.Id == id)?.Count == targetValue);
}
