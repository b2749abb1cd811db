using Engine.Assets;

namespace Engine.Particles;

/// <summary>
/// The two ends between which a value is drawn. Content writes <c>[min, max]</c>, or one number for both.
/// </summary>
public readonly record struct FloatRange(float Min, float Max) : IReadable<FloatRange>
{
    public static implicit operator FloatRange(float value) => new(value, value);

    public static FloatRange operator *(FloatRange range, float factor) => new(range.Min * factor, range.Max * factor);

    public static FloatRange Read(ContentNode node, ContentBinder binder) => node.AsList() switch
    {
        [var value] => value.AsFloat(),
        [var min, var max] => new FloatRange(min.AsFloat(), max.AsFloat()),
        _ => throw node.Expected("a number or [min, max]"),
    };

    public float At(float fraction) => Scalar.LerpUnclamped(Min, Max, fraction);
}
