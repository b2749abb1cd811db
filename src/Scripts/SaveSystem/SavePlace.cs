using Engine.Assets;

/// <summary>The room and location in which a save goes on.</summary>
public readonly record struct SavePlace(string Scene, string Location)
{
    /// <summary>Where a new game begins.</summary>
    public static SavePlace First
    {
        get
        {
            var names = GameplayResources.Instance.SceneNames;
            return new(names.FirstDefaultScene, names.FirstDefaultLocationName);
        }
    }

    /// <summary>
    /// A save comes from outside: one that names a place which the game lacks goes on from the first.
    /// </summary>
    public static SavePlace Of(SaveData saveData) =>
        ContentLibrary.Current.TryLoad<LocationData>(saveData.LastSavedLocation)
            ?.GetRawRoomDataBySceneName(saveData.LastSavedScene) is null
            ? First
            : new(saveData.LastSavedScene, saveData.LastSavedLocation);
}
