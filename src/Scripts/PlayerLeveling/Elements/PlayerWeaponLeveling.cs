/// <summary>Keeps the level of the sword.</summary>
public sealed class PlayerWeaponLeveling : PlayerElementLeveling, IFetchable
{
    /// <summary>
    /// Without a valid sword record the list is empty, so the level reads as 1 until IncreseLevel
    /// creates a record.
    /// </summary>
    public void FetchData(SaveData saveData) =>
        elementSaveData = saveData.PlayerSword is { IsDataValid: true } sword ? [sword] : [];

    protected override void OnElementLevelIncreased(UpgradablePlayerElement element, int elementLevel) =>
        EventMessenger.Instance.Raise(new PlayerWeaponUpgradeEvent(element, elementLevel));
}
