/// <summary>One kind of find that counts towards exploration, and how many of it the world holds.</summary>
public sealed record ExplorationCategory(
    string Name, Func<LocationDataContainer, int> TotalIn, Func<LocationData, int> CountIn)
{
    /// <summary>In the order in which completion is tested and snapshots are sent.</summary>
    public static readonly ExplorationCategory[] All =
    [
        new(SavingCategories.Chest, world => world.GetAllOpenedChestCount(), location => location.ChestCount),
        new(
            SavingCategories.DarkEnergyNest,
            world => world.GetAllDarkEnergyNestsCount(),
            location => location.DarkEnergyNestCount),
        new(SavingCategories.ReliefPart, world => world.GetAllReliefParsCount(), location => location.ReliefPartsCount),
        new(SavingCategories.Plants, world => world.GetAllPlantsCount(), location => location.PlantsCount),
        new(SavingCategories.Seals, world => world.GetAllSealBreakingCount(), location => location.SealsCount),
        new(
            SavingCategories.MemoryPoint,
            world => world.GetAllMemoryPointsCount(),
            location => location.MemoryPointsCount),
        new(
            SavingCategories.TreasureGoblin,
            world => world.GetAllTreasureGoblinsCount(),
            location => location.TreasureGoblinsCount),
        new(SavingCategories.Mirror, world => world.GetAllMirrorsCount(), location => location.MirrorsCount),
    ];

    /// <summary>
    /// Compares names with ==, so case matters, and returns the first match in All. An unknown or
    /// null name gives null instead of throwing, and the completion checks in
    /// ExplorationProgressProvider turn that null into false. A new kind of find therefore needs
    /// its entry in All before any check on it can succeed, and a matching key at the same index in
    /// CategoryKeys there before its count is sent.
    /// </summary>
    public static ExplorationCategory? Find(string? name) => Array.Find(All, category => category.Name == name);
}
