/*
 * Blends two numbers and sets the result on the material under the name held in Property.
 */
namespace Orvex.Tween.Core;

/// <summary>Tweens a number of a material.</summary>
public sealed class MaterialFloatTween : MaterialTween<float>
{
    protected override void DoUpdate(float lerpValue) => Target.SetFloat(Property, Scalar.Lerp(From, To, lerpValue));

    protected override void DoDestroy() => TweenObjectPool<MaterialFloatTween>.Push(this);
}
