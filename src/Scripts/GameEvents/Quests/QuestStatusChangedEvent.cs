/// <summary>A quest was accepted, advanced or turned in.</summary>
public sealed class QuestStatusChangedEvent(QuestData questData, QuestUpdateReason reason) : GameEvent
{
    public QuestData QuestData => questData;

    public QuestUpdateReason Reason => reason;
}
