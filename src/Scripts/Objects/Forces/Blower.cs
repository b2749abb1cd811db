using Engine.Particles;

/// <summary>A force area together with the particles that show it. Either may be missing.</summary>
public readonly record struct Blower(ExternalForce? Area, ParticleSystem? Fx)
{
    public static Blower Under(Component owner) =>
        new(owner.GetComponentInChildren<ExternalForce>(), owner.GetComponentInChildren<ParticleSystem>());

    public void SetBlowing(bool isBlowing)
    {
        Area?.SetForceAreaActive(isBlowing);
        if (isBlowing)
            Fx?.Play();
        else
            Fx?.Stop();
    }
}
