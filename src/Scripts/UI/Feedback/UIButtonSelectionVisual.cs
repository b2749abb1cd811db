/*
 * Shows or hides a highlight image, either by a fade in real time or at once. A fade needs the
 * image enabled from its start, even when hiding, so it is disabled only at the end. The immediate
 * path stops the stored fade first, which would otherwise overwrite its alpha.
 */
using Engine.UI;
using Orvex.Tween;

/// <summary>The highlight of a chosen button.</summary>
public sealed class UIButtonSelectionVisual : Behaviour
{
    [Authored] private Image _selectionImage = null!;
    [Authored] private float _fadeInDuration = 0.2f;
    [Authored] private float _fadeOutDuration = 0.2f;

    private int? _fadeTweenId;

    public void SetActive(bool value)
    {
        _selectionImage.Enabled = true;
        _fadeTweenId = _selectionImage.LTAlphaTo(value ? 1f : 0f, value ? _fadeInDuration : _fadeOutDuration)
            .InRealTime(EaseType.CircEaseOut)
            .SetCompletionCallback(FadeOutCompletionCallback)
            .TargetObjectID;
    }

    public void SetActiveNonAnimated(bool value)
    {
        Tweener.StopIfExists(_fadeTweenId);
        _selectionImage.Enabled = value;
        _selectionImage.Alpha = value ? 1f : 0f;
    }

    /// <summary>
    /// Serves both directions, so it goes by the alpha: after a fade to 1 the image stays enabled.
    /// </summary>
    private void FadeOutCompletionCallback(bool completed)
    {
        if (_selectionImage.Alpha == 0f)
            _selectionImage.Enabled = false;
    }
}
