/// <summary>The player asked to see the achievements as the game services hold them.</summary>
public sealed class AchievementsScreenRequestedEvent : GameEvent;
