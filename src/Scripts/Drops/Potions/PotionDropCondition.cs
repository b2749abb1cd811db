/// <summary>One kind of potion, and the named sets of rules under which it drops.</summary>
public sealed class PotionDropCondition : DataAsset
{
    [Authored] private PotionDroppingConditionData[] conditionData = [new()];

    [Authored] public Template? PotionObject { get; private set; }

    /// <summary>The first set stands in for a name that none has.</summary>
    public PotionDroppingConditionData? GetConditionDataByName(string? name) =>
        FindConditionDataByName(name) ?? conditionData.FirstOrDefault();

    /// <summary>The set of that very name, if there is one.</summary>
    public PotionDroppingConditionData? FindConditionDataByName(string? name) =>
        Array.Find(conditionData, data => data.ConditionName.Length > 0 && data.ConditionName == name);
}
