/*
 * Blends between From and To and merges the result into the present tint, whose own alpha is kept
 * for ColorRGB.
 */
namespace Orvex.Tween.Core;

/// <summary>Tweens a graphic's tint, with or without its alpha.</summary>
public sealed class CanvasRendererColorTween : CanvasRendererTween<Color>
{
    protected override void DoUpdate(float lerpValue)
    {
        // Tweening alpha alone is the work of CanvasRendererFloatTween.
        if (Property == CanvasRendererTweenTarget.Alpha)
            return;

        var withAlpha = Property == CanvasRendererTweenTarget.Color;
        Target.Tint = ColorChannels.Merge(Target.Tint, Color.Lerp(From, To, lerpValue), rgb: true, withAlpha);
    }

    protected override void DoDestroy() => TweenObjectPool<CanvasRendererColorTween>.Push(this);
}
