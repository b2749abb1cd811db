/*
 * Acts only when the beam switches off: it stretches the emitter over the beam's last length and
 * plays it. With relative emission, the first burst is scaled to that length so that short beams
 * are not denser than long ones.
 */
using Engine.Particles;

/// <summary>Leaves a burst of particles along a beam when it ends.</summary>
public sealed class LaserDeactivateFx : Behaviour, ILaserComponent, IAccomplishableLaserComponent
{
    [Authored] private ParticleSystem? _deactivationFx;
    [Authored] private bool _useRelativeEmissionCount;

    private int? _initEmissionCount;

    public void OnInit(LaserCore core)
    {
        // Kept from before OnActivateLaser overwrites the burst, so repeated scaling starts from
        // the full count and doesn't shrink it each time.
        if (_useRelativeEmissionCount && _deactivationFx is { Bursts: [var burst, ..] })
            _initEmissionCount = burst.Count;
    }

    public void OnActivateLaser(LaserCore core, bool value)
    {
        if (value || _deactivationFx is not { } fx)
            return;

        var length = core.Hit2D.Distance;
        // The shape is centred on its transform, so half the length makes it span from the origin
        // to the end.
        fx.Transform.LocalPosition = fx.Transform.LocalPosition with { X = length / 2f };
        fx.ShapeSize = fx.ShapeSize with { X = length };
        // A beam of length 5 in a range of 20 with a full count of 30 gives 7.5, rounded down to
        // 7.
        if (_initEmissionCount is { } fullCount)
            fx.Bursts[0] = fx.Bursts[0] with { Count = Scalar.FloorToInt(length / core.LaserRange * fullCount) };
        fx.Play();
    }

    public void OnProcessLaser(LaserCore core)
    {
    }

    public bool IsAccomplished(LaserCore core) => _deactivationFx is not { ParticleCount: > 0 };
}
