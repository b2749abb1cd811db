using Engine.Rendering;

namespace Orvex.Tween.Core;

/// <summary>A tween of one named property of a material.</summary>
public abstract class MaterialTween<T> : ObjectTween<Material, string, T>
    where T : struct
{
    public override int TweenUniqueID => unchecked(Property.GetHashCode() + (int)TweenHashMultiplier.MaterialTween);
}
