/// <summary>What happened to a quest.</summary>
public enum QuestUpdateReason
{
    Accepted,
    Progressed,
    Completed,
}
