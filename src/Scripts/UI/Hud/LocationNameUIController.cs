/*
 * Fades a translated location name in, holds it and fades it out, each step started by the
 * completion of the one before. Arriving somewhere with a new name starts the chain, while a scene
 * unload or the way to the world map cuts it short. The row layout is enabled only around a
 * showing.
 */
using Engine.UI;
using Orvex.Localization;
using Orvex.Tween;

/// <summary>Shows a location's name for a moment as the player arrives in it.</summary>
[Requires(typeof(UiGroup))]
public sealed class LocationNameUIController : Behaviour
{
    private const float panelFadeDuration = 1f;
    private const float panelFadeInDelay = 0.75f;
    private const float panelVisibleDuration = 1.25f;

    [Authored] private CsvLocalizationBuilder _uiLocaleData = null!;
    [Authored] private Label locationText = null!;

    private UiGroup canvasGroup = null!;
    private RowLayout? layoutGroup;
    private int? fadeTweenId;
    /// <summary>
    /// Not cleared when the name fades, so coming back to the same location shows nothing unless
    /// another name came between.
    /// </summary>
    private string? _lastLocationName;

    protected override void OnCreate()
    {
        canvasGroup = RequireComponent<UiGroup>();
        layoutGroup = GetComponentInChildren<RowLayout>();
        canvasGroup.Alpha = 0f;
        SetLayoutGroupActive(false);
    }

    protected override void OnEnable()
    {
        this.Listen<SceneUnloadCompleted>(OnSceneUnloadCompleted);
        this.Listen<LocationChangedEvent>(OnLocationChanged);
        this.Listen<PlayerEnteringToWorldMap>(OnPlayerEnteringToWorldMap);
    }

    private void OnLocationChanged(LocationChangedEvent arrival)
    {
        if (arrival.LocationName == _lastLocationName)
            return;

        _lastLocationName = arrival.LocationName;
        UIUtility.SetUIText(locationText, LocaleManager.GetLocaleText(_uiLocaleData, arrival.LocationName));
        // Follows the text, so that the row is laid out for the new name's width.
        SetLayoutGroupActive(true);
        // From arrival to gone takes 0.75 + 1 + 1.25 + 1 = 4 seconds.
        fadeTweenId = canvasGroup.LTAlphaFromTo(0f, 1f, panelFadeDuration)
            .SetEaseType(EaseType.SineEaseInOut)
            .SetDelay(panelFadeInDelay)
            .SetCompletionCallback(PanelFadeInCompletionCallback)
            .TargetObjectID;
    }

    private void OnSceneUnloadCompleted(SceneUnloadCompleted unloaded)
    {
        // A name still waiting out its delay has an alpha of 0, so an unload at that moment leaves
        // it to appear.
        if (canvasGroup.Alpha <= 0f)
            return;

        // Not run to its end, which would start the fade-out from full and so show the name again.
        Tweener.StopIfExists(fadeTweenId);
        canvasGroup.Alpha = 0f;
        SetLayoutGroupActive(false);
    }

    private void OnPlayerEnteringToWorldMap(PlayerEnteringToWorldMap leaving)
    {
        // Otherwise the fade-in would work against the fade-out started next.
        Tweener.StopIfExists(fadeTweenId);
        // Free of the time scale, so it finishes even if game time is slowed or stopped.
        FadeOut().SetTimeScaleDependency(false);
    }

    private void PanelFadeInCompletionCallback(bool completed)
    {
        if (completed)
            FadeOut().SetDelay(panelVisibleDuration);
    }

    private void PanelFadeOutCompletionCallback(bool completed)
    {
        // A fade-out that was cut short leaves the layout on, as a new name may be using it.
        if (completed)
            SetLayoutGroupActive(false);
    }

    private Tween<float> FadeOut() => canvasGroup.LTAlphaTo(0f, panelFadeDuration)
        .SetEaseType(EaseType.SineEaseInOut)
        .SetCompletionCallback(PanelFadeOutCompletionCallback);

    private void SetLayoutGroupActive(bool value)
    {
        layoutGroup?.Enabled = value;
        if (value)
            layoutGroup?.Apply(Axis.Horizontal);
    }
}
