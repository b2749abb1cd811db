/// <summary>A charm, which changes the player while it is worn. Its level is kept by the levelling service.</summary>
public class PlayerSkillItem : PurchasablePlayerElement
{
    [Authored] private string itemName = null!;

    private int[]? levelThresholds;

    [Authored] public SkillItemCategory Category { get; private set; }

    public override string Id => itemName;

    public override int[] LevelThresholds => levelThresholds ??= CreateLevelThresholds();

    public int GetCurrentLevelIndex() => ServiceLocator.GetService<PlayerSkillItemLeveling>().GetLevelById(Id) - 1;

    public int GetPreviousLevelIndex() => Math.Max(GetCurrentLevelIndex() - 1, 0);

    public virtual void OnAdded(Player player)
    {
    }

    public virtual void OnRemoved(Player player)
    {
    }

    /// <summary>Called when the charm has risen by one level while worn.</summary>
    public virtual void OnUpdate(Player player)
    {
    }

    protected virtual int[] CreateLevelThresholds() => [0];
}
