/// <summary>A charm with a value and a price for each of its levels.</summary>
public abstract class PlayerEnhancableSkillItem<T> : PlayerSkillItem
    where T : struct
{
    /// <summary>The second level and those after it.</summary>
    [Authored] private SkillItemBasicLevelData<T>[] _levels = [];

    protected SkillItemBasicLevelData<T>[] levelUpData => field ??= [new(0, FirstLevelValue), .. _levels];

    protected abstract T FirstLevelValue { get; }

    public T GetLevelValue() => levelUpData.AtLevel(GetCurrentLevelIndex() + 1).Value;

    public T GetPreviousLevelValue() => levelUpData.AtLevel(GetPreviousLevelIndex() + 1).Value;

    protected override int[] CreateLevelThresholds() => Array.ConvertAll(levelUpData, level => level.Threshold);
}
