/// <summary>Counts something that happens to its object towards one target of a quest.</summary>
public abstract class QuestIncrementer : Behaviour
{
    [Authored] private Quest? targetQuest;
    [Authored] private int targetIdex;

    protected void Count()
    {
        if (targetQuest is null)
            return;

        var target = Math.Clamp(targetIdex, 0, targetQuest.TargetValues.Length - 1);
        ServiceLocator.GetService<QuestTrackingManager>().IncrementQuestValue(targetQuest, target);
    }
}
