/// <summary>The player gained a charm; the count includes it.</summary>
public sealed class SkillItemAddedEvent(PlayerSkillItem addedSkillItem, int totalAvailableSkillItemCount) : GameEvent
{
    public PlayerSkillItem AddedSkillItem => addedSkillItem;

    public int TotalAvailableSkillItemCount => totalAvailableSkillItemCount;
}
