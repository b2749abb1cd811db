using System.Globalization;
using Orvex;

namespace DevTools.Playing.Probes;

/// <summary>
/// What a location still lacks before the world map marks it complete, each as found and total: its minimap's tiles,
/// its quests and every kind of find it counts, with its room traps and secret places besides; none when nothing is.
/// </summary>
internal sealed class MissingProbe : LocationProbe
{
    private const string None = "none";

    private static readonly (string Category, Func<LocationData, int> Total)[] Others =
    [
        (SavingCategories.RoomTrap, location => location.RoomTrapsCount),
        (SavingCategories.SecretArea, location => location.SecretAreasCount),
        (SavingCategories.WallCracks, location => location.WallCracksCount),
    ];

    public override string Usage => "missing LOCATION";

    protected override object? Read(LocationData location)
    {
        var name = location.LocationName;
        var left = new List<string>();
        Compare(left, "tiles", ServiceLocator.GetService<MinimapManager>(false)?.GetVisitedTileCountByLocation(name) ?? 0,
            location.TotalTileCount);
        Compare(left, "quests", ServiceLocator.GetService<QuestTrackingManager>().GetCompleteQuestCount(name),
            location.QuestsCount);
        var store = ServiceLocator.GetService<LocationCentricSaveManager>();
        foreach (var (category, total) in ExplorationCategory.All.Select(find => (find.Name, find.CountIn)).Concat(Others))
            Compare(left, category, store.GetCategoryContentsCount(category, name), total(location));
        return left.Count == 0 ? None : string.Join(",", left);
    }

    private static void Compare(List<string> left, string what, int found, int total)
    {
        if (found < total)
            left.Add(string.Create(CultureInfo.InvariantCulture, $"{what}:{found}/{total}"));
    }
}
