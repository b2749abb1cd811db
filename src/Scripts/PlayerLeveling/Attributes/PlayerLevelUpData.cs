/// <summary>A value that grows by equal steps with an attribute's level, up to its cap.</summary>
public abstract class PlayerLevelUpData : DataAsset
{
    [Authored] private PlayerStatLevelCap? _levelCap;

    protected int GetStepCount(int level) => _levelCap is null ? 0 : Scalar.Clamp(level, 1, _levelCap.Value) - 1;
}
