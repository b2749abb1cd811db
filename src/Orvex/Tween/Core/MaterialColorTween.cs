/*
 * Blends From and To and sets the result on the material under the name held in Property.
 */
namespace Orvex.Tween.Core;

/// <summary>Tweens a colour of a material.</summary>
public sealed class MaterialColorTween : MaterialTween<Color>
{
    protected override void DoUpdate(float lerpValue) => Target.SetColor(Property, Color.Lerp(From, To, lerpValue));

    protected override void DoDestroy() => TweenObjectPool<MaterialColorTween>.Push(this);
}
