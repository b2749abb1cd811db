/// <summary>A remembered value, with the rule of the entity that wrote it.</summary>
public readonly record struct LifeCycleValue<T>(EntityLifeCycleDataUsage DataUsage, T Value);
