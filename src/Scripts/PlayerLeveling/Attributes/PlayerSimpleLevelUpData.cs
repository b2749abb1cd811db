/// <summary>Maximum health or magic energy by level.</summary>
public sealed class PlayerSimpleLevelUpData : PlayerLevelUpData
{
    [Authored] private int _baseValue = 30;
    [Authored] private int _upgradeStep = 5;

    public int GetValueByLevel(int level) => _baseValue + _upgradeStep * GetStepCount(level);
}
