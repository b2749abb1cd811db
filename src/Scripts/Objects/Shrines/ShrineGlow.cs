using Engine.Particles;
using Engine.Rendering;
using Orvex.Tween;

/// <summary>How a shrine shows its gift: aglow with motes while it waits, fading and bursting once it is given.</summary>
internal static class ShrineGlow
{
    /// <summary>At the start of a visit: dark where the gift is had already, else with its motes rising.</summary>
    public static void Begin(bool isGiven, SpriteRenderer[] promise, ParticleSystem? idle)
    {
        if (isGiven)
            Array.ForEach(promise, part => part.Enabled = false);
        else
            idle?.Play();
    }

    public static void Give(SpriteRenderer[] promise, float duration, EaseType ease, ParticleSystem? idle, ParticleSystem? burst)
    {
        foreach (var part in promise)
            part.LTAlphaTo(0f, duration).SetEaseType(ease);
        idle?.Stop();
        burst?.Play();
    }
}
