/// <summary>How much of the whole world has been explored.</summary>
public sealed class WorldmapInfoData : MapInfoData
{
    public void InitializeInfoData() => UpdateInfoData();

    /// <summary>
    /// The tile count of all minimaps is the measure, and a missing Minimap gives 0 rather than
    /// failing.
    /// </summary>
    protected override float GetMapCompletionValue() =>
        Minimap?.GetTotalCompletion(locationDataContainer.GetAllMinimapTileCount()) ?? 0f;

    protected override int CountCompletedQuests() => Quests.GetAllCompletedQuestCount();

    protected override int CountFound(string category) => Finds.GetTotalCategoryContentCount(category);

    /// <summary>
    /// Hands the per-location counter on to the container, which does the adding up.
    /// </summary>
    protected override int CountAll(Func<LocationData, int> count) => locationDataContainer.SumCount(count);
}
