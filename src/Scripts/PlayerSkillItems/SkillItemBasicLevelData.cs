/// <summary>One level of a charm: the coins it costs to reach, and the charm's value there.</summary>
public readonly record struct SkillItemBasicLevelData<T>(int Threshold, T Value);
