/// <summary>An enemy with phases.</summary>
public class Boss : Enemy, IUniqueId
{
    [Authored] private IDAsset? _bossID;

    public string UniqueId => _bossID?.ID ?? "";

    public int XpReward { get; private set; }
}
