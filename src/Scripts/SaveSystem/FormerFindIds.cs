/// <summary>
/// The finds of exploring were once saved under names of their own. They now go by the names of their save categories,
/// which the achievements, the progress reports and the completion figures look for, and a file written before keeps
/// what it had found.
/// </summary>
public static class FormerFindIds
{
    private static readonly Dictionary<string, string> Renamed = new(StringComparer.Ordinal)
    {
        ["Chest"] = SavingCategories.Chest,
        ["Memory"] = SavingCategories.MemoryPoint,
        ["SealShard"] = SavingCategories.Seals,
        ["TreasureGoblin"] = SavingCategories.TreasureGoblin,
        ["DarkNest"] = SavingCategories.DarkEnergyNest,
        ["ReliefTile"] = SavingCategories.ReliefPart,
        ["Magician"] = SavingCategories.Mirror,
    };

    // Pickups and memory points begin their save ids with the id of their element.
    private static readonly string[] CategoriesWithElementIds = [SavingCategories.Collectible, SavingCategories.MemoryPoint];

    public static void TakeOver(SaveData saveData)
    {
        var records = saveData.ExplorationElementsData;
        for (var i = 0; i < records.Count; i++)
        {
            if (Renamed.TryGetValue(records[i].Id, out var id))
                records[i] = new CollectionElementData(id, records[i].Count, [.. records[i].ObjectIds]);
        }

        var unseen = saveData.NonDiscoveredExpolarationElements;
        for (var i = 0; i < unseen.Count; i++)
            unseen[i] = Renamed.GetValueOrDefault(unseen[i], unseen[i]);

        var pieces = saveData.NonDiscoveredUniqueObjects;
        for (var i = 0; i < pieces.Count; i++)
        {
            if (Renamed.TryGetValue(pieces[i].ElementId, out var id))
                pieces[i] = new UniqueCollectionElementsIdContainer(id, pieces[i].UniqueIds);
        }

        foreach (var container in saveData.LocationCentricIdContainers)
        {
            if (!CategoriesWithElementIds.Contains(container.Category))
                continue;
            foreach (var location in container.LocationCentricIds)
                location.RenameIds(RenameSaveId);
        }
    }

    private static string RenameSaveId(string saveId)
    {
        var cut = saveId.IndexOf('_', StringComparison.Ordinal);
        var elementId = cut < 0 ? saveId : saveId[..cut];
        return Renamed.TryGetValue(elementId, out var id) ? id + saveId[elementId.Length..] : saveId;
    }
}
