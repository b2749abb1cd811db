/// <summary>Remembers, in the save, which answers the player has picked before.</summary>
public sealed class ConversationChoiseManager : Component, ISaveable, IFetchable
{
    private List<string> _usedChoiseIds = [];

    public void SaveUsedChoiseId(string id)
    {
        // Keeps each id once, so picking an answer again does not lengthen the saved list.
        if (!ExistsUsedChoiseId(id))
            _usedChoiseIds.Add(id);
    }

    public bool ExistsUsedChoiseId(string id) => _usedChoiseIds.Contains(id);

    public void PopulateData(SaveData saveData) => saveData.UsedChoiseIds = _usedChoiseIds;

    /// <summary>
    /// Replaces the ids gathered so far with the loaded ones; the two are not merged.
    /// </summary>
    public void FetchData(SaveData saveData) => _usedChoiseIds = saveData.UsedChoiseIds;

    protected override void OnCreate() => SceneObject.GetOrAddComponent<PlayerDataSerializer>();
}
