/// <summary>The factor on sword or spell damage by level.</summary>
public sealed class PlayerMultiplierLevelUpData : PlayerLevelUpData
{
    [Authored] private float _baseMultiplier = 1f;
    [Authored] private float _multiplierUpgradeStep = 0.5f;

    public float GetMultiplierValueByLevel(int level) => _baseMultiplier + _multiplierUpgradeStep * GetStepCount(level);
}
