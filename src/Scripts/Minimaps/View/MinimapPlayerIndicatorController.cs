/*
 * Places the player's marker on a location's minimap and pulses it with two repeating tweens, one
 * of opacity and one of scale. ShowPlayerIndicator moves the marker under the panel first, then
 * places it, and shows it only if the current room belongs to that panel's location.
 */
using Engine.UI;
using Orvex.Tween;

/// <summary>The pulsing marker of where the player is.</summary>
[Requires(typeof(UiGroup))]
public sealed class MinimapPlayerIndicatorController : MinimapMarker
{
    [Authored] private float tweenDuration = 0.5f;
    [Authored] private float fadeInOpacity = 1f;
    [Authored] private float fadeOutOpacity = 0.1f;
    [Authored] private Vector3 fadeInScale = new(0.5f, 0.5f, 1f);
    [Authored] private Vector3 fadeOutScale = new(1.75f, 1.75f, 1f);
    [Authored] private Image playerIcon = null!;

    private int? colorTweenId;
    private int? scaleTweenId;

    public void ShowPlayerIndicator(MinimapUIController? panel)
    {
        if (panel is null)
            return;

        MoveOnto(panel);
        UpdatePlayerIndicatorPosition(panel);
        SetIndicatorDisplayActive(room?.LocationName == panel.UIDataLocationName);
    }

    public void UpdatePlayerIndicatorPosition(MinimapUIController? panel)
    {
        // When a check fails, the marker is not hidden but stays where it was, so in a room hidden
        // from the minimap it keeps the last tile's place.
        if (room is { IsHiddenInMinimap: false } && room.LocationName == panel?.UIDataLocationName
            && PlayerTileId is { } tileId && panel.FindMarkerPlace(room.SceneName, tileId) is { } place)
            IndicatorTransform.AnchoredPosition = place;
    }

    public void SetIndicatorDisplayActive(bool value)
    {
        UIUtility.SetCanvasGroupVisibility(GetComponent<UiGroup>(), value);
        // The running pulses are stopped even when showing again, so that repeated calls do not
        // leave two tweens working on one icon.
        Tweener.StopIfExists(colorTweenId);
        Tweener.StopIfExists(scaleTweenId);
        if (!value)
            return;

        colorTweenId = Pulse(playerIcon.LTAlphaFromTo(fadeInOpacity, fadeOutOpacity, tweenDuration));
        scaleTweenId = Pulse(playerIcon.UiRect.LTLocalScaleFromTo(fadeInScale, fadeOutScale, tweenDuration));
    }

    public void HideIndicator() => SetIndicatorDisplayActive(false);

    private static int Pulse<T>(Tween<T> tween) where T : struct =>
        tween.SetLoop(LoopMode.Repeat).InRealTime(EaseType.QuadEaseOut).TargetObjectID;
}
