namespace Orvex.Tween;

/// <summary>Drives all tweens. Each look-up by id, tag or filter acts on the first match only.</summary>
public sealed class Tweener : ComponentSingleton<Tweener>
{
    public const int MaxTweenCapacity = 100;

    private const int defaultCapacity = 30;

    private readonly List<ITween> activeTweens = new(defaultCapacity);

    /// <summary>Includes those that completed since the last update.</summary>
    public int ActiveTweenCount => activeTweens.Count;

    public int TweenCapacity => activeTweens.Capacity;

    /// <summary>Stops the first tween of a target without bringing a driver into being for it.</summary>
    public static void StopIfExists(int? objectId, TweenStopAction stopAction = TweenStopAction.DoNothing)
    {
        if (objectId is { } id && IsExists)
            Instance.Stop(id, stopAction);
    }

    /// <summary>Resets the tween, and ends any untagged one on the same property of the same target.</summary>
    public void AddTweenToList(ITween baseTween)
    {
        baseTween.Reset();
        for (var i = activeTweens.Count - 1; i >= 0; i--)
        {
            var other = activeTweens[i];
            if (other.Tag == "" && other.TargetObjectID == baseTween.TargetObjectID
                && other.TweenUniqueID == baseTween.TweenUniqueID)
                RemoveAt(i);
        }

        activeTweens.Add(baseTween);
        Enabled = true;
    }

    public bool IsTweenActive(int objectId) => First(objectId) is { HasComplete: false };

    public void Pause(int objectId) => First(objectId)?.Pause();

    public void Pause(string tag) => First(tag)?.Pause();

    public void Pause(TweenTagFilter filter) => First(filter)?.Pause();

    public void Resume(int objectId) => First(objectId)?.Resume();

    public void Resume(string tag) => First(tag)?.Resume();

    public void Resume(TweenTagFilter filter) => First(filter)?.Resume();

    public void Stop(int objectId, TweenStopAction stopAction = TweenStopAction.DoNothing) =>
        First(objectId)?.Stop(stopAction);

    public void Stop(string tag, TweenStopAction stopAction = TweenStopAction.DoNothing) =>
        First(tag)?.Stop(stopAction);

    public void Stop(TweenTagFilter filter, TweenStopAction stopAction = TweenStopAction.DoNothing) =>
        First(filter)?.Stop(stopAction);

    public void PauseAll() => activeTweens.ForEach(static tween => tween.Pause());

    public void ResumeAll() => activeTweens.ForEach(static tween => tween.Resume());

    public void StopAll(TweenStopAction stopAction = TweenStopAction.DoNothing)
    {
        foreach (var tween in activeTweens.ToArray())
            tween.Stop(stopAction);
    }

    /// <summary>Forgets every tween, without callbacks and without giving them back to their pools.</summary>
    public void ClearAll() => activeTweens.Clear();

    /// <summary>Reserves room, up to a bound; it never gives room back.</summary>
    public void IncreaseTweenCapacity(int count)
    {
        var wanted = Math.Min(TweenCapacity + count, MaxTweenCapacity);
        if (wanted > TweenCapacity)
            activeTweens.Capacity = wanted;
    }

    protected override void OnCreate()
    {
        base.OnCreate();

        // A new room starts its tweens while the old one is still loaded; they must not go with it.
        SceneObject.KeepAcrossLoads();
    }

    // Newest first, so that of two tweens on one property the older has the last word.
    protected override void OnFrame()
    {
        for (var i = activeTweens.Count - 1; i >= 0; i = Math.Min(i, activeTweens.Count) - 1)
        {
            if (activeTweens[i] is { HasComplete: false } tween && tween.IsTargetValid())
                tween.Update();
            else
                RemoveAt(i);
        }

        if (activeTweens.Count == 0)
            Enabled = false;
    }

    private void RemoveAt(int index)
    {
        activeTweens[index].Destroy();
        activeTweens.RemoveAt(index);
    }

    private ITween? First(int objectId) => First(objectId, static (tween, id) => tween.TargetObjectID == id);

    private ITween? First(string tag) => First(tag, static (tween, tag) => tween.Tag != "" && tween.Tag == tag);

    private ITween? First(TweenTagFilter filter) =>
        First(filter, static (tween, filter) => filter.IsFilteringTag(tween.Tag));

    private ITween? First<TKey>(TKey key, Func<ITween, TKey, bool> matches)
    {
        foreach (var tween in activeTweens)
        {
            if (matches(tween, key))
                return tween;
        }

        return null;
    }
}
