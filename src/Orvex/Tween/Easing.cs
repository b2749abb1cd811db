/*
 * Turns progress into an eased position between two ends. The single-number Ease gets a fraction
 * from Fraction and scales it onto start and end, except for CLerp, which goes to Clerp. The
 * vector, rotation and colour forms ease from 0 to 1 that way and give the result to their type's
 * Lerp. Fraction builds most of its curves from one ease-in shape, which Out and InOut turn or
 * join.
 */
namespace Orvex.Tween;

/// <summary>Shapes the way from a start to an end. Only the single-number form overshoots.</summary>
public static class Easing
{
    /// <summary>
    /// Sets how far Back dips below its start: about -0.1, near v = 0.42.
    /// </summary>
    private const float BackPull = 1.70158f;
    /// <summary>
    /// InOut halves the height of its curve, so this stronger pull, which dips to about -0.2, also
    /// ends up near -0.1.
    /// </summary>
    private const float BackInOutPull = BackPull * 1.525f;
    /// <summary>
    /// The share of the progress that one full swing of Elastic takes.
    /// </summary>
    private const float ElasticPeriod = 0.3f;
    private const float BounceSpan = 2.75f;

    /// <summary>
    /// CLerp needs both ends to find the shorter turn, so it cannot be reduced to a fraction.
    /// </summary>
    public static float Ease(EaseType easeType, float start, float end, float value) =>
        easeType == EaseType.CLerp ? Clerp(start, end, value) : start + (end - start) * Fraction(easeType, value);

    public static Vector2 Ease(EaseType easeType, Vector2 start, Vector2 end, float value) =>
        Vector2.Lerp(start, end, Ease(easeType, 0f, 1f, value));

    public static Vector3 Ease(EaseType easeType, Vector3 start, Vector3 end, float value) =>
        Vector3.Lerp(start, end, Ease(easeType, 0f, 1f, value));

    public static Rotation Ease(EaseType easeType, Rotation start, Rotation end, float value) =>
        Rotation.Lerp(start, end, Ease(easeType, 0f, 1f, value));

    public static Color Ease(EaseType easeType, Color start, Color end, float value) =>
        Color.Lerp(start, end, Ease(easeType, 0f, 1f, value));

    /// <summary>
    /// Expects v from 0 to 1: only Spring and the fallback clamp it, and Circ would take the root
    /// of a negative number above 1. A type not listed here moves linearly.
    /// </summary>
    private static float Fraction(EaseType easeType, float v) => easeType switch
    {
        EaseType.SineEaseIn => Sine(v),
        EaseType.SineEaseOut => Out(Sine, v),
        EaseType.SineEaseInOut => (1f - MathF.Cos(MathF.PI * v)) * 0.5f,
        EaseType.QuadEaseIn => Quad(v),
        EaseType.QuadEaseOut => Out(Quad, v),
        EaseType.QuadEaseInOut => InOut(Quad, v),
        EaseType.CubicEaseIn => Cubic(v),
        EaseType.CubicEaseOut => Out(Cubic, v),
        EaseType.CubicEaseInOut => InOut(Cubic, v),
        EaseType.QuartEaseIn => Quart(v),
        EaseType.QuartEaseOut => Out(Quart, v),
        EaseType.QuartEaseInOut => InOut(Quart, v),
        EaseType.QuintEaseIn => Quint(v),
        EaseType.QuintEaseOut => Out(Quint, v),
        EaseType.QuintEaseInOut => InOut(Quint, v),
        EaseType.ExpoEaseIn => Expo(v),
        EaseType.ExpoEaseOut => Out(Expo, v),
        EaseType.ExpoEaseInOut => InOut(Expo, v),
        EaseType.CircEaseIn => Circ(v),
        EaseType.CircEaseOut => Out(Circ, v),
        EaseType.CircEaseInOut => InOut(Circ, v),
        EaseType.BackEaseIn => Back(v, BackPull),
        EaseType.BackEaseOut => Out(static v => Back(v, BackPull), v),
        EaseType.BackEaseInOut => InOut(static v => Back(v, BackInOutPull), v),
        EaseType.ElasticEaseIn => Elastic(v),
        EaseType.ElasticEaseOut => Out(Elastic, v),
        EaseType.ElasticEaseInOut => InOut(Elastic, v),
        EaseType.BounceEaseIn => Out(BounceOut, v),
        EaseType.BounceEaseOut => BounceOut(v),
        // Both halves bounce inwards, by design.
        EaseType.BounceEaseInOut =>
            v < 0.5f ? Out(BounceOut, 2f * v) * 0.5f : 0.5f + Out(BounceOut, 2f * v - 1f) * 0.5f,
        EaseType.StepEaseIn => v > 0.5f ? 1f : 0f,
        EaseType.StepEaseOut => v > 0.5f ? 0f : 1f,
        EaseType.StepEaseInOut => v is >= 1f / 3f and <= 2f / 3f ? 1f : 0f,
        EaseType.Spring => Spring(Scalar.Clamp01(v)),
        _ => Scalar.Clamp01(v),
    };

    /// <summary>A curve turned half-way round, so that what it did at the start it does at the end.</summary>
    private static float Out(Func<float, float> curve, float v) => 1f - curve(1f - v);

    /// <summary>
    /// The first half runs the curve at double speed and half height, and the second is that half
    /// turned round. Quad gives 0.125 at 0.25 and 0.875 at 0.75.
    /// </summary>
    private static float InOut(Func<float, float> curve, float v) =>
        v < 0.5f ? curve(2f * v) * 0.5f : 1f - curve(2f - 2f * v) * 0.5f;

    private static float Sine(float v) => 1f - float.CosPi(v * 0.5f);

    private static float Quad(float v) => v * v;

    private static float Cubic(float v) => v * v * v;

    private static float Quart(float v) => Quad(Quad(v));

    private static float Quint(float v) => Quart(v) * v;

    // Starts at 1/1024 rather than at 0, by design.
    private static float Expo(float v) => float.Exp2(10f * (v - 1f));

    /// <summary>
    /// A quarter of a circle: 0.6 gives 1 - 0.8 = 0.2.
    /// </summary>
    private static float Circ(float v) => 1f - MathF.Sqrt(1f - v * v);

    /// <summary>
    /// The bracket is negative while v is below pull / (pull + 1), about 0.63 for BackPull, which
    /// makes the curve pull back first.
    /// </summary>
    private static float Back(float v, float pull) => v * v * ((pull + 1f) * v - pull);

    /// <summary>
    /// The ends are returned as they are, because the formula gives about -0.0005 at 0, not 0.
    /// </summary>
    private static float Elastic(float v) => v is 0f or 1f ? v : Expo(v) * float.CosPi((v - 1f) * 2f / ElasticPeriod);

    private static float BounceOut(float v)
    {
        // The third bound is compared in double precision, as the curve has always been: it decides on which side
        // of 10/11 the single-precision values nearest to it fall.
        var (lowestAt, lowest) = v switch
        {
            < 1f / BounceSpan => (0f, 0f),
            < 2f / BounceSpan => (1.5f / BounceSpan, 0.75f),
            _ when v < 2.5 / BounceSpan => (2.25f / BounceSpan, 0.9375f),
            _ => (2.625f / BounceSpan, 0.984375f),
        };
        // Each arc is a parabola with its lowest point at lowestAt, and the squared span makes it
        // reach 1 where it meets the next. At v = 0.5 the second arc applies and gives about
        // 0.766.
        return BounceSpan * BounceSpan * Quad(v - lowestAt) + lowest;
    }

    /// <summary>
    /// Needs v no greater than 1, since a negative base with a fractional power gives NaN. The
    /// swing fades with 1 - v, so the curve ends on 1.
    /// </summary>
    private static float Spring(float v) =>
        (float.SinPi(v * (0.2f + 2.5f * Cubic(v))) * MathF.Pow(1f - v, 2.2f) + v) * (1f + 1.2f * (1f - v));

    /// <summary>Between two angles in degrees, the short way round.</summary>
    private static float Clerp(float start, float end, float value)
    {
        // From 350 to 10 the change of -340 becomes 20, so half-way gives 360; the result is not
        // wrapped. Only one full turn is corrected, so the ends should differ by no more than 540.
        var turn = (end - start) switch
        {
            < -180f and var change => change + 360f,
            > 180f and var change => change - 360f,
            var change => change,
        };
        return start + turn * value;
    }
}
