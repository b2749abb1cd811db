/// <summary>The player gained an ability.</summary>
public sealed class PlayerAbilityUnlockedEvent(string unlockedAbility) : GameEvent
{
    public string UnlockedAbility => unlockedAbility;
}
