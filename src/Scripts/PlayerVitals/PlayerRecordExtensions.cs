/// <summary>The way from a component on the player to the player's numbers.</summary>
internal static class PlayerRecordExtensions
{
    /// <summary>On an object that is no player these are fresh defaults, so keep the record that you take.</summary>
    public static PlayerDataContainer PlayerRecords(this Component component) =>
        component.GetComponent<Player>()?.DataContainer ?? new PlayerDataContainer();
}
