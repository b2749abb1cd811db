/// <summary>Knows which things in the world are done for good, by category and location.</summary>
public sealed class LocationCentricSaveManager : DataRelatedObject
{
    private List<LocationCentricIdContainer> _locationCentricIdContainers = [];
    private Room? _room;

    /// <summary>
    /// Restoring on registration puts the saved ids in place before base.OnEnable returns.
    /// </summary>
    protected override bool laodDataImmediately => true;

    /// <summary>
    /// The room is cached and searched for again only once it is gone; without a room the name is
    /// empty.
    /// </summary>
    private string LocationName => (_room = _room.OrNull() ?? RoomLookup.InAnyScene())?.LocationName ?? "";

    /// <summary>
    /// Records an id in the current location. Outside any, it is dropped: nothing could find it again.
    /// </summary>
    public void SetCategoryContent(string category, string? saveId)
    {
        if (LocationName is { Length: > 0 } location)
            _locationCentricIdContainers.AddOrUpdate(category, location, saveId);
    }

    /// <summary>
    /// Outside a location this asks under the empty name, where SetCategoryContent records nothing.
    /// </summary>
    public bool ExistsCategoryContent(string category, string? saveId) =>
        _locationCentricIdContainers.ExistsId(category, LocationName, saveId);

    public int GetCategoryContentsCount(string category, string locationName) =>
        _locationCentricIdContainers.GetIdCount(category, locationName);

    public int GetTotalCategoryContentCount(string category) => _locationCentricIdContainers.GetTotalIdCount(category);

    /// <summary>
    /// Hands over the list itself, not a copy, so ids recorded afterwards also appear in that save
    /// record.
    /// </summary>
    public override void PopulateData(SaveData saveData) =>
        saveData.LocationCentricIdContainers = _locationCentricIdContainers;

    public override void RestoreData(SaveData saveData) =>
        _locationCentricIdContainers = saveData.LocationCentricIdContainers;

    protected override void OnEnable()
    {
        // Registers with the SaveManager, which calls RestoreData within this call.
        base.OnEnable();
        SceneLoader.SceneLoaded += OnSceneLoaded;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        SceneLoader.SceneLoaded -= OnSceneLoaded;
    }

    /// <summary>
    /// The room of the scene loaded last becomes the current one; if it has none, LocationName
    /// searches every scene.
    /// </summary>
    private void OnSceneLoaded(Scene scene, LoadMode mode) => _room = RoomLookup.In(scene);
}
