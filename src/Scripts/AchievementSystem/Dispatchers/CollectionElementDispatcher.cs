/// <summary>Advances the achievements that have to do with the collection and the relief.</summary>
public sealed class CollectionElementDispatcher(AchievementTracker tracker) : AchievementProgressDispatcher(tracker)
{
    public override void RegisterEvents()
    {
        Listen<CollectionElementCompletedEvent>(OnCollectionElementCompleted);
        Listen<ReliefCompletedEvent>(OnFrescoCompleted);
    }

    private void OnCollectionElementCompleted(CollectionElementCompletedEvent completed)
    {
        // Elements of other categories have no achievement here. Within exploration, an element id
        // that no achievement carries finds nothing and is passed over.
        if (completed.Category == CollectionCategory.Exploration)
            Trigger<ExplorationAchievement>(find => find.ElementId == completed.ElementData.Id);
    }

    /// <summary>
    /// Needs no condition, because the event is raised for the whole relief and not for single
    /// parts.
    /// </summary>
    private void OnFrescoCompleted(ReliefCompletedEvent completed) => Trigger(AchievementKeys.ExplorationFresco);
}
