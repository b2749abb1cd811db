using Engine.UI;
using Orvex.Tween;

/// <summary>Fades the dark panel behind the pages, in real time.</summary>
public static class BlackPanel
{
    public static void Fade(UiGroup? panel, float targetAlpha, float fadeInDuration, float fadeOutDuration) =>
        panel?.LTAlphaTo(targetAlpha, targetAlpha != 0f ? fadeInDuration : fadeOutDuration)
            .SetEaseType(EaseType.CubicEaseOut)
            .SetTimeScaleDependency(false);
}
