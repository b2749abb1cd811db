/*
 * Switches the black image on at the start, fades its group from opaque to clear, and switches the
 * image off when the fade completes.
 */
using Engine.UI;
using Orvex.Tween;

/// <summary>Opens the title screen out of black.</summary>
public sealed class MainMenuFadeToBlackController : Behaviour
{
    [Authored] private float _fadeOutDuration = 2f;
    [Authored] private Image _fadeToBlack = null!;
    [Authored] private UiGroup? _canvasGroup;

    protected override void OnStart()
    {
        _fadeToBlack.Enabled = true;
        _canvasGroup?.LTAlphaFromTo(1f, 0f, _fadeOutDuration).SetCompletionCallback(_ => _fadeToBlack.Enabled = false);
    }
}
