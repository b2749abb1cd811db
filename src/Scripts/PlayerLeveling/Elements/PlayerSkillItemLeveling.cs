/// <summary>Keeps the levels of the charms.</summary>
public sealed class PlayerSkillItemLeveling : PlayerElementLeveling, IFetchable
{
    /// <summary>
    /// Shares the list with the save, so records added or raised later are in that SaveData without
    /// being copied back.
    /// </summary>
    public void FetchData(SaveData saveData) => elementSaveData = saveData.SkillItems;

    protected override void OnElementLevelIncreased(UpgradablePlayerElement element, int elementLevel) =>
        EventMessenger.Instance.Raise(new PlayerSkillItemUpgradeEvent(element, elementLevel));
}
