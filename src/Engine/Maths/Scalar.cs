namespace Engine.Maths;

/// <summary>Arithmetic on single numbers. Unlike the base library's, none of it throws on odd input.</summary>
public static class Scalar
{
    public const float DegreesToRadians = MathF.PI / 180f;
    public const float RadiansToDegrees = 180f / MathF.PI;

    private const float RelativeTolerance = 1e-6f;

    /// <summary>Tests the lower bound first, so crossed bounds are harmless.</summary>
    public static float Clamp(float value, float min, float max) => value < min ? min : value > max ? max : value;

    /// <inheritdoc cref="Clamp(float, float, float)"/>
    public static int Clamp(int value, int min, int max) => value < min ? min : value > max ? max : value;

    public static float Clamp01(float value) => Clamp(value, 0f, 1f);

    /// <summary>-1, 0 or 1; NaN gives 0.</summary>
    public static int Sign(float value) => value > 0f ? 1 : value < 0f ? -1 : 0;

    /// <summary>-1 or 1; zero counts as positive.</summary>
    public static float SignOrPositive(float value) => value >= 0f ? 1f : -1f;

    public static int RoundToEven(float value) => (int)MathF.Round(value, MidpointRounding.ToEven);

    public static int RoundAwayFromZero(float value) => (int)MathF.Round(value, MidpointRounding.AwayFromZero);

    public static int FloorToInt(float value) => (int)MathF.Floor(value);

    public static int CeilToInt(float value) => (int)MathF.Ceiling(value);

    public static bool Approximately(float a, float b) =>
        MathF.Abs(b - a) <= RelativeTolerance * MathF.Max(MathF.Abs(a), MathF.Abs(b));

    public static float Lerp(float from, float to, float t) => LerpUnclamped(from, to, Clamp01(t));

    public static float LerpUnclamped(float from, float to, float t) => from + (to - from) * t;

    /// <summary>Where the value lies between the two ends, from 0 to 1; 0 when they are equal.</summary>
    public static float InverseLerp(float from, float to, float value) =>
        from == to ? 0f : Clamp01((value - from) / (to - from));

    public static float SmoothStep(float from, float to, float t)
    {
        t = Clamp01(t);
        return LerpUnclamped(from, to, t * t * (3f - 2f * t));
    }

    public static float MoveTowards(float current, float target, float maxStep) =>
        MathF.Abs(target - current) <= maxStep ? target : current + SignOrPositive(target - current) * maxStep;

    /// <summary>Wraps the value into [0, length).</summary>
    public static float Repeat(float value, float length)
    {
        if (length <= 0f)
            return 0f;

        var wrapped = value - MathF.Floor(value / length) * length;
        return wrapped >= length || wrapped < 0f ? 0f : wrapped;
    }

    /// <summary>Runs from 0 up to the length and back as the value grows.</summary>
    public static float PingPong(float value, float length) => length - MathF.Abs(Repeat(value, length * 2f) - length);

    /// <summary>The shortest turn between two angles, in degrees.</summary>
    public static float DeltaAngle(float from, float to)
    {
        var turn = Repeat(to - from, 360f);
        return turn > 180f ? turn - 360f : turn;
    }

    /// <inheritdoc cref="Vector3.SmoothDamp"/>
    public static float SmoothDamp(
        float current, float target, ref float rate, float smoothTime, float deltaTime,
        float maxSpeed = float.PositiveInfinity)
    {
        var rates = new Vector3(rate, 0f);
        var result = Vector3.SmoothDamp(new(current, 0f), new(target, 0f), ref rates, smoothTime, deltaTime, maxSpeed);
        rate = rates.X;
        return result.X;
    }
}
