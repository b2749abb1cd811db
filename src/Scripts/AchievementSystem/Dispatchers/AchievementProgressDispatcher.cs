/// <summary>Turns some of the game's events into progress.</summary>
public abstract class AchievementProgressDispatcher(AchievementTracker tracker)
{
    /// <summary>
    /// Gathers one removal for each Listen call; null while nothing is registered.
    /// </summary>
    private Action? _unsubscribe;

    public abstract void RegisterEvents();

    public virtual void UnregisterEvents()
    {
        _unsubscribe?.Invoke();
        // Cleared so that registering again after a disable starts a new chain instead of
        // repeating old removals.
        _unsubscribe = null;
    }

    protected void Listen<T>(EventMessenger.EventDelegate<T> listener)
        where T : GameEvent
    {
        EventMessenger.Instance.AddListener(listener);
        // Captures the very delegate that was added, so the removal matches it.
        _unsubscribe += () => EventMessenger.Instance.RemoveListener(listener);
    }

    protected void Trigger(string id, bool when = true)
    {
        // An id that is unknown or belongs to another kind is ignored, and triggering a completed
        // achievement gains 0.
        if (when && tracker.TryGet(id, out SingleEventAchievement? achievement))
            tracker.TriggerProgress(achievement);
    }

    /// <summary>Triggers the first achievement of a kind that fits.</summary>
    protected void Trigger<T>(Func<T, bool> fits)
        where T : SingleEventAchievement
    {
        if (tracker.Achievements.OfType<T>().FirstOrDefault(fits) is { } achievement)
            tracker.TriggerProgress(achievement);
    }

    protected void Count(string id)
    {
        if (tracker.TryGet(id, out BasicIncrementalAchievement? achievement))
            tracker.AddBasicProgress(achievement, 1);
    }

    protected void Count(string id, string? uniqueId)
    {
        // A null id is dropped here; an id counted before is refused by the achievement, which
        // then gains 0.
        if (uniqueId is not null && tracker.TryGet(id, out UniqueIncrementalAchievement? achievement))
            tracker.AddUniqueProgress(achievement, uniqueId);
    }
}
