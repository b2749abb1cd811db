/// <summary>Keeps the levels of the spells.</summary>
public sealed class PlayerSpellLeveling : PlayerElementLeveling, IFetchable
{
    public void FetchData(SaveData saveData) => elementSaveData = saveData.PlayerSpells;

    /// <summary>
    /// The record is already raised when this runs. PlayerCoin listens for the event and takes the
    /// price from the purse.
    /// </summary>
    protected override void OnElementLevelIncreased(UpgradablePlayerElement element, int elementLevel) =>
        EventMessenger.Instance.Raise(new PlayerSpellUpgradeEvent(element, elementLevel));
}
