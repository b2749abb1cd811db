namespace Engine.Particles;

/// <summary>One live particle. Setting its remaining life to 0 removes it in the next update.</summary>
public struct Particle
{
    /// <summary>In the world, or relative to the emitter if that simulates in its own space.</summary>
    public Vector2 Position;
    public Vector2 Velocity;
    public float RemainingLife;

    internal float Lifetime;
    internal float Size;
    internal float Angle;

    /// <summary>
    /// A number between 0 and 1 that picks this particle's value from the ranges that act over its life.
    /// </summary>
    internal float Trait;
    internal int Variant;

    /// <summary>Once it has met a surface it no longer turns, as a chip lies still where it fell.</summary>
    internal bool HasLanded;

    internal readonly float Age => 1f - RemainingLife / Lifetime;
}
