/*
 * Tweens a number or a colour that a material keeps under a name. The name goes to Init along with
 * the material, so one pooled class serves differently named properties of its type. Methods
 * without a start value read it from the material by the same name before a tween is taken from
 * the pool.
 */
using Engine.Rendering;
using Orvex.Tween.Core;

namespace Orvex.Tween;

/// <summary>Starts tweens on the named properties of a material.</summary>
public static class MaterialExtensions
{
    public static Tween<float> LTFloatFromTo(
        this Material material, string targetProperty, float from, float to, float duration) =>
        MaterialTweenFloatProperty(material, targetProperty, from, to, duration);

    /// <summary>
    /// The start is fetched once, at the call; later changes to the property do not move it.
    /// </summary>
    public static Tween<float> LTFloatTo(this Material material, string targetProperty, float to, float duration) =>
        MaterialTweenFloatProperty(material, targetProperty, material.GetFloat(targetProperty), to, duration);

    public static Tween<Color> LTColorFromTo(
        this Material material, string targetProperty, Color from, Color to, float duration) =>
        MaterialTweenColorProperty(material, targetProperty, from, to, duration);

    /// <summary>
    /// The method chosen, not the name, decides the type: this one reads the property as a colour.
    /// </summary>
    public static Tween<Color> LTColorTo(this Material material, string targetProperty, Color to, float duration) =>
        MaterialTweenColorProperty(material, targetProperty, material.GetColor(targetProperty), to, duration);

    private static Tween<float> MaterialTweenFloatProperty(
        Material material, string targetProperty, float from, float to, float duration) =>
        TweenObjectPool<MaterialFloatTween>.Pop().Init(material, targetProperty, from, to, duration).Start();

    private static Tween<Color> MaterialTweenColorProperty(
        Material material, string targetProperty, Color from, Color to, float duration) =>
        TweenObjectPool<MaterialColorTween>.Pop().Init(material, targetProperty, from, to, duration).Start();
}
