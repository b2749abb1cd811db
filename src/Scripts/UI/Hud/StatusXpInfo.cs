using Engine.UI;

/// <summary>Shows an amount of experience.</summary>
public sealed class StatusXpInfo : Behaviour
{
    [Authored] private Label _xpCount = null!;

    public void UpdateXp(int count) => UIUtility.SetUIText(_xpCount, CappedCount.Format(count));
}
