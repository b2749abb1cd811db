using Orvex.Tween;

/// <summary>Carries a flying boss to a marked spot, slowing as it arrives.</summary>
public sealed class SpotGlide(Transform mover)
{
    private int? _positioningTweenId;

    /// <summary>A boss without a spot stays where it is, so it counts as there.</summary>
    public static bool IsAt(Transform mover, Transform? spot, float tolerance) =>
        spot is null || Vector2.Distance(mover.Position, spot.Position) <= tolerance;

    /// <summary>Starts the glide; <paramref name="arrived"/> is called if it runs to its end.</summary>
    public void Start(Transform? spot, float speed, Action? arrived = null)
    {
        Stop();
        if (spot is null)
            return;

        var distance = Vector2.Distance(mover.Position, spot.Position);
        if (speed <= 0f || distance <= 0f)
        {
            mover.Position = spot.Position;
            arrived?.Invoke();
            return;
        }

        _positioningTweenId = mover.LTPositionTo(spot.Position, distance / speed).SetEaseType(EaseType.SineEaseOut)
            .SetCompletionCallback(isDone =>
            {
                if (isDone)
                    arrived?.Invoke();
            })
            .TargetObjectID;
    }

    public void Stop()
    {
        Tweener.StopIfExists(_positioningTweenId);
        _positioningTweenId = null;
    }
}
