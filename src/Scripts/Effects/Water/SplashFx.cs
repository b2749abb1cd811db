using Engine.Physics;
using Engine.Rendering;

/// <summary>Finds the surface near a swimmer and puts a splash on it.</summary>
public static class SplashFx
{
    private const float ProbeHeight = 1f;
    private const float ProbeLength = 3f;

    /// <summary>Fills the buffer with what lies from just above the swimmer to just below, highest first.</summary>
    public static ReadOnlySpan<CastHit> Probe(Vector2 swimmer, LayerMask layers, Span<CastHit> buffer) =>
        buffer[..Cast.Ray(swimmer + Vector2.Up * ProbeHeight, Vector2.Down, ProbeLength, layers, buffer)];

    /// <summary>The picture is mirrored at random, so that one splash does not look just like the last.</summary>
    public static void Spawn(Template? template, Vector2 surface, float verticalOffset)
    {
        var picture =
            Pools.Take(template, surface + Vector2.Up * verticalOffset)?.GetComponentInChildren<SpriteRenderer>();
        picture?.Transform.LocalScale = new Vector3(Rng.Range(0, 101) <= 50 ? -1f : 1f, 1f, 1f);
    }
}
