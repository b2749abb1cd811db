namespace Orvex.Tween;

/// <summary>A tween as the <see cref="Tweener"/> sees it.</summary>
public interface ITween
{
    /// <summary>The identity of the target, or -1 once it is gone. Keep this, not the tween, which is reused.</summary>
    int TargetObjectID { get; }

    /// <summary>The identity of the kind of property that is written.</summary>
    int TweenUniqueID { get; }

    string Tag { get; }

    bool HasComplete { get; }

    bool IsTargetValid();

    void Reset();

    void Update();

    void Pause();

    void Resume();

    void Stop(TweenStopAction stopAction = TweenStopAction.DoNothing);

    /// <summary>Ends the tween without its callback and gives it back to its pool.</summary>
    void Destroy();
}
