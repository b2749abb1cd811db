namespace Orvex.Projectile;

/// <summary>Gives the projectile beside it its path, by setting its velocity at the start and in each frame.</summary>
public abstract class BasicProjectileMotionSource : Behaviour
{
    public abstract void InitMotion(BasicProjectile projectile);

    public abstract void ProcessMotion(BasicProjectile projectile);

    /// <summary>How far a ramp has come, from 0 to 1. One without length is over as soon as it begins.</summary>
    protected static float Progress(float elapsed, float duration) =>
        duration > 0f ? Scalar.Clamp01(elapsed / duration) : elapsed >= 0f ? 1f : 0f;

    /// <summary>One frame's pull on a vertical speed, which goes no further than the limit.</summary>
    protected static float Fall(float speed, float gravity, float? limit)
    {
        if (gravity == 0f)
            return speed;

        speed += gravity * Time.Delta;
        return gravity > 0f ? MathF.Min(speed, limit ?? speed) : MathF.Max(speed, limit ?? speed);
    }
}
