/// <summary>A service that keeps the levels of one kind of equipment, in the loaded save's own records.</summary>
public abstract class PlayerElementLeveling : Behaviour
{
    protected List<UpgradableElementData> elementSaveData = [];

    public int GetLevelById(string? id) => GetDataById(id)?.Level ?? 1;

    public UpgradableElementData? GetDataById(string? id) => elementSaveData.FindById(id);

    public UpgradableElementData CreateNewData(string elementId)
    {
        var record = new UpgradableElementData(elementId);
        elementSaveData.Add(record);
        return record;
    }

    public bool IsFullyUpgraded(UpgradablePlayerElement? element) =>
        element is not null && GetLevelById(element.Id) >= element.GetTotalLevel();

    /// <summary>The purse pays when it hears of the new level; whether it can is for the caller to check.</summary>
    public void IncreseLevel(UpgradablePlayerElement? element)
    {
        if (element is null)
            return;

        var record = GetDataById(element.Id) ?? CreateNewData(element.Id);
        if (record.Level >= element.GetTotalLevel())
            return;

        record.IncreaseLevel();
        OnElementLevelIncreased(element, record.Level);
    }

    /// <summary>Gives each owned element a record of its level in a list of a save.</summary>
    public void WriteLevels(IEnumerable<UpgradablePlayerElement> owned, List<UpgradableElementData> records)
    {
        foreach (var element in owned)
        {
            var level = GetLevelById(element.Id);
            if (records.FindById(element.Id) is { } record)
                record.SetLevel(level);
            else
                records.Add(new UpgradableElementData(element.Id, level));
        }
    }

    protected override void OnCreate() => SceneObject.GetOrAddComponent<PlayerDataSerializer>();

    protected abstract void OnElementLevelIncreased(UpgradablePlayerElement element, int elementLevel);
}
