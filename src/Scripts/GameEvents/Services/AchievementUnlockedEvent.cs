/// <summary>The game services hold an achievement as earned for the first time.</summary>
public sealed class AchievementUnlockedEvent(Achievement achievement) : GameEvent
{
    public Achievement Achievement => achievement;
}
