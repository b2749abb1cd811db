using Engine.Particles;

/// <summary>The base of what fits an emitter to the width of an area, so that one template serves every size.</summary>
public abstract class EmitterWidthAdjuster : Behaviour
{
    [Authored] protected float _emitterWidthInset;

    /// <summary>Particles a second for each unit of width.</summary>
    [Authored] private float _emissionWidthRatio = 0.5f;

    [Authored] private float _minEmissionRate = 1f;
    [Authored] private float _maxEmissionRate = 4f;
    [Authored] private int _maxParticleCount = 10;

    /// <summary>Without a width, only the particle limit is set.</summary>
    protected void FitEmitter(float? width)
    {
        if (GetComponentInChildren<ParticleSystem>() is not { } emitter)
            return;

        emitter.MaxParticles = _maxParticleCount;
        if (width is not { } size)
            return;

        emitter.ShapeSize = emitter.ShapeSize with { X = size };
        emitter.Rate = Scalar.Clamp(size * _emissionWidthRatio, _minEmissionRate, _maxEmissionRate);
    }
}
