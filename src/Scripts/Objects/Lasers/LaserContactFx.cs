/*
 * Keeps one spark system under the beam's root, created in OnInit, and moves it to the hit point
 * for as long as the beam strikes something. Its EmissionEnabled flag doubles as the record of
 * whether it is running.
 */
using Engine.Particles;

/// <summary>Throws sparks from the surface that a beam strikes.</summary>
public sealed class LaserContactFx : LaserEndFx
{
    private const float HeadOnOffset = -0.1f;
    private const float GrazingOffset = 0.4f;

    [Authored] private Template? contactFx;

    private ParticleSystem? contactFxParticle;

    public override void OnInit(LaserCore core)
    {
        contactFxParticle = contactFx?.Instantiate(core.Root).GetComponent<ParticleSystem>();
        contactFxParticle?.EmissionEnabled = false;
        contactFxParticle?.Stop();
    }

    /// <summary>
    /// Stopping only ends emission, so the beam counts as finished once the last live spark is
    /// gone. Without a particle system there is nothing to wait for.
    /// </summary>
    public override bool IsAccomplished(LaserCore core) =>
        contactFxParticle is null or { EmissionEnabled: false, ParticleCount: 0 };

    protected override void PlayAtEnd(LaserCore core)
    {
        if (contactFxParticle is not { } sparks)
            return;

        // A head-on hit puts the sparks 0.1 back towards the origin, a grazing one up to 0.4
        // further along the beam.
        sparks.Transform.Position =
            core.Hit2D.Point + core.Root.Right.XY * core.GetHitPointOffset(HeadOnOffset, GrazingOffset);
        sparks.ShapeAngle = Vector2.SignedAngle(core.Root.Up, core.Hit2D.Normal);
        // This is called each frame, so sparks already running are only moved and turned, not
        // restarted.
        if (sparks.EmissionEnabled)
            return;

        sparks.EmissionEnabled = true;
        sparks.Play();
    }

    protected override void Stop()
    {
        if (contactFxParticle is not { EmissionEnabled: true } sparks)
            return;

        sparks.EmissionEnabled = false;
        sparks.Stop();
    }
}
