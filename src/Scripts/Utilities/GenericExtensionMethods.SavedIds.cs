/// <summary>Looks up and adds saved ids. An empty category, location or id matches nothing.</summary>
public static partial class GenericExtensionMethods
{
    /// <summary>
    /// Names are compared exactly, case included, and the first match wins. The entry returned is
    /// the one in the list, so changes to it are kept.
    /// </summary>
    public static LocationCentricId? GetLocationCentricId(
        this List<LocationCentricId> locations, string? locationName) =>
        string.IsNullOrEmpty(locationName) ? null : locations.Find(entry => entry.Location == locationName);

    public static bool ExistId(this List<LocationCentricId> locations, string? locationName, string? id) =>
        locations.GetLocationCentricId(locationName)?.ExistId(id) ?? false;

    /// <summary>
    /// With no location given, the id counts as found if any location holds it.
    /// </summary>
    public static bool ExistId(this List<LocationCentricId> locations, string? id) =>
        locations.Exists(entry => entry.ExistId(id));

    /// <summary>
    /// The location name should not be empty: the lookup finds nothing for an empty name, so each
    /// such call would go on to create another entry.
    /// </summary>
    public static void AddOrUpdate(this List<LocationCentricId> locations, string locationName, string? id)
    {
        var entry = locations.GetLocationCentricId(locationName);
        // A new entry joins the list before its id is added; list and local refer to the same
        // object, so the id still reaches the list.
        if (entry is null)
            locations.Add(entry = new LocationCentricId(locationName));
        entry.AddId(id);
    }

    public static LocationCentricIdContainer? GetLocationCentricIdContainer(
        this List<LocationCentricIdContainer> store, string? category) =>
        string.IsNullOrEmpty(category) ? null : store.Find(container => container.Category == category);

    /// <summary>
    /// Narrows by category and then by location, so one location name under two categories leads to
    /// two separate entries.
    /// </summary>
    public static LocationCentricId? GetLocationCentricId(
        this List<LocationCentricIdContainer> store, string? category, string? location) =>
        store.GetLocationCentricIdContainer(category)?.LocationCentricIds.GetLocationCentricId(location);

    public static bool ExistsId(
        this List<LocationCentricIdContainer> store, string? category, string? locationName, string? id) =>
        store.GetLocationCentricId(category, locationName)?.ExistId(id) ?? false;

    /// <summary>
    /// Finds or creates the container, then leaves the location and the id to the overload for its
    /// inner list. A new category thus gains its container, its entry and its id in one call.
    /// </summary>
    public static void AddOrUpdate(
        this List<LocationCentricIdContainer> store, string category, string location, string? id)
    {
        var container = store.GetLocationCentricIdContainer(category);
        if (container is null)
            store.Add(container = new LocationCentricIdContainer(category));
        container.LocationCentricIds.AddOrUpdate(location, id);
    }

    /// <summary>
    /// An unknown category or location gives 0, the same as one without ids.
    /// </summary>
    public static int GetIdCount(this List<LocationCentricIdContainer> store, string? category, string? location) =>
        store.GetLocationCentricId(category, location)?.IdCount ?? 0;

    public static int GetTotalIdCount(this List<LocationCentricIdContainer> store, string? category) =>
        store.GetLocationCentricIdContainer(category)?.GetTotalCategoryIdCount() ?? 0;
}
