namespace Engine.Physics;

/// <summary>How far a ray or a moving shape gets before it touches a shape, and which way that surface faces.</summary>
internal readonly record struct Impact(float Distance, Vector2 Normal)
{
    public static Impact None => new(float.PositiveInfinity, default);

    public bool IsWithin(float reach) => Distance <= reach && float.IsFinite(Distance);

    /// <summary>The impact of a cast that touches the shape before it has moved.</summary>
    public static Impact AtStart(Vector2 direction) => new(0f, -direction);

    public static Impact First(in Impact a, in Impact b) => b.Distance < a.Distance ? b : a;
}
