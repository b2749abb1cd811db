/*
 * Places a marker over a point of the map and runs two endless tweens on it, one for its height
 * and one for its alpha. Constructor has to run first, as it finds the icon and rectangle that the
 * other methods use. ShowIndicator stores the ids of both tweens and HideIndicator stops them by
 * those ids, so a hide belongs between two shows.
 */
using Engine.UI;
using Orvex.Tween;

/// <summary>The marker that keeps dropping towards the location that the player is in.</summary>
public sealed class ActiveLocationIndicator : Behaviour
{
    private static readonly Vector2 High = new(0f, 30f);
    private static readonly Vector2 Low = new(0f, 15f);

    [Authored] private float loopDuration = 0.5f;
    [Authored] private float loopDelay = 0.15f;

    private Graphic icon = null!;
    private UiRect iconRect = null!;
    private int? positionTweenId;
    private int? alphaTweenId;

    public void Constructor()
    {
        (icon, iconRect) = (GetComponentInChildren<Graphic>()!, RequireComponent<UiRect>());
        SetIndicatorActive(false);
    }

    public void ShowIndicator(Vector2 worldPosition)
    {
        UIUtility.SetRectTransformWorldPosition(iconRect, worldPosition);
        // Read before the tween starts to overwrite it. A place at Y 100 gives a drop from 130 to
        // 115.
        var place = iconRect.AnchoredPosition;
        SetIndicatorActive(true);
        positionTweenId = Loop(iconRect.LTAnchoredPositionFromTo(place + High, place + Low, loopDuration));
        alphaTweenId = Loop(icon.LTAlphaFromTo(0f, 1f, loopDuration));
    }

    public void HideIndicator()
    {
        Tweener.StopIfExists(positionTweenId);
        Tweener.StopIfExists(alphaTweenId);
        SetIndicatorActive(false);
    }

    public void SetIndicatorActive(bool value) => icon.Enabled = value;

    private int Loop<T>(Tween<T> tween) where T : struct =>
        tween.SetLoop(LoopMode.RepeatAB, delayBetweenCycles: loopDelay).InRealTime(EaseType.SineEaseOut).TargetObjectID;
}
