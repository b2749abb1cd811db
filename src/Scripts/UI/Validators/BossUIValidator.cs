/// <summary>Marks an object whose room needs the boss's health bar.</summary>
public sealed class BossUIValidator : LocalUIContentValidator;
