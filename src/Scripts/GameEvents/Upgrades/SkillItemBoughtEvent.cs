/// <summary>A charm was bought.</summary>
public sealed class SkillItemBoughtEvent(PlayerSkillItem boughtSkillItem) : GameEvent
{
    public PlayerSkillItem BoughtSkillItem => boughtSkillItem;
}
