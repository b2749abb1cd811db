/*
 * Holds the place and the amount of one loss of experience in saved fields, for
 * PlayerXpDropOnDeath to place and pay back.
 */
using Engine.Storage;

/// <summary>The experience that lies where the player died.</summary>
public sealed class PlayerDroppedXp(string location, string scene, Vector3 position, int amount)
{
    [Saved] private string locationName = location;
    [Saved] private string sceneName = scene;
    [Saved] private Vector3 dropPosition = position;
    [Saved] private int xpAmount = amount;

    public string LocationName => locationName;

    public string SceneName => sceneName;

    public Vector3 DropPosition => dropPosition;

    public int XpAmount => xpAmount;

    /// <summary>
    /// A drop made where no Room was known has empty names and fails here.
    /// </summary>
    public bool IsDataValid => !string.IsNullOrEmpty(locationName) && !string.IsNullOrEmpty(sceneName) && xpAmount >= 0;
}
