/// <summary>The sword, a spell or a charm reached a new level. Listen to the three subclasses, not to this.</summary>
public abstract class PlayerElementUpgradeEvent(UpgradablePlayerElement? element, int level) : GameEvent
{
    public string? ElementId => element?.Id;

    public int ElementLevel => level;

    /// <summary>The price of the level that was reached.</summary>
    public int GetUpgradingLevelThreshold() => element?.GetLevelThreshold(level) ?? 0;
}
