/// <summary>Which quests are listed. The filter tabs stand in this order.</summary>
public enum QuestDisplayFilter
{
    All,
    Active,
    Completed,
}
