/*
 * Writes the blend of From and To over the light's whole colour, alpha included, whatever Property
 * says.
 */
namespace Orvex.Tween.Core;

/// <summary>Tweens a light's colour.</summary>
public sealed class LightColorTween : LightTween<Color>
{
    protected override void DoUpdate(float lerpValue) => Target.Color = Color.Lerp(From, To, lerpValue);

    protected override void DoDestroy() => TweenObjectPool<LightColorTween>.Push(this);
}
