using Engine.Particles;

/// <summary>Sends a system's particles to one side. The caller keeps the authored range and passes 1 or -1.</summary>
public static class ParticleSystemExtension
{
    public static ParticleSystem MultiplyXVelocityOverLifeTime(
        this ParticleSystem particleSystem, FloatRange defaultValue, float directionMultiplier)
    {
        particleSystem.VelocityX = defaultValue * directionMultiplier;
        return particleSystem;
    }

    public static ParticleSystem MultiplyXStartSpeed(
        this ParticleSystem particleSystem, FloatRange defaultValue, float directionMultiplier)
    {
        particleSystem.StartSpeed = defaultValue * directionMultiplier;
        return particleSystem;
    }
}
