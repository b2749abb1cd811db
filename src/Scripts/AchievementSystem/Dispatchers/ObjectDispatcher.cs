/// <summary>Advances the achievements that have to do with smashed things.</summary>
public sealed class ObjectDispatcher(AchievementTracker tracker) : AchievementProgressDispatcher(tracker)
{
    public override void RegisterEvents()
    {
        Listen<SimpleObjectDestroyedEvent>(OnSimpleObjectDestroyed);
        Listen<NestEggsDestroyedEvent>(OnNestEggDestroyed);
    }

    /// <summary>
    /// Adds one step per event, whatever was smashed.
    /// </summary>
    private void OnSimpleObjectDestroyed(SimpleObjectDestroyedEvent destroyed) =>
        Count(AchievementKeys.DestroyObjects);

    /// <summary>
    /// Adds one egg towards 400, while the achievement reports in 350 steps: 200 eggs are reported
    /// as 175.
    /// </summary>
    private void OnNestEggDestroyed(NestEggsDestroyedEvent destroyed) => Count(AchievementKeys.DestroyNestEggs);
}
