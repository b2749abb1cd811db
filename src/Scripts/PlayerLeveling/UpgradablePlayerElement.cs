/// <summary>Something with levels that a shop sells: the sword, a spell or a charm.</summary>
public abstract class UpgradablePlayerElement : IDBasedAsset
{
    private const int LastDescribedLevel = 4;
    private const string descriptionIdPostfix = "_Descr";

    /// <summary>The price of each level.</summary>
    public abstract int[] LevelThresholds { get; }

    public string DescriptionId => Id + descriptionIdPostfix;

    public string GetDescriptionIdByLevel(int level) => GetElementDescriptionIdByLevel(DescriptionId, level);

    public int GetTotalLevel() => Math.Max(LevelThresholds.Length, 1);

    public int GetLevelThreshold(int level) =>
        LevelThresholds is { Length: > 0 } prices ? prices[Scalar.Clamp(level - 1, 0, prices.Length - 1)] : 0;

    /// <summary>The text key of the description at a level; the first level has the base key itself.</summary>
    public string GetElementDescriptionIdByLevel(string baseDescriptionId, int level)
    {
        level = Math.Min(level, Math.Min(LevelThresholds.Length, LastDescribedLevel));
        return level <= 1 ? baseDescriptionId : $"{baseDescriptionId}_lvl{level}";
    }
}
