/// <summary>The progress of all achievements.</summary>
public sealed class AchievementProgressCollection;
