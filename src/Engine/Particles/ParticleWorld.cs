using Engine.Hosting;

namespace Engine.Particles;

/// <summary>The particle systems of a run that have something to simulate.</summary>
internal sealed class ParticleWorld(long seed)
{
    private readonly List<ParticleSystem> _awake = [];

    public static ParticleWorld Current => GameLoop.Current.Particles;

    /// <summary>Apart from the game's own, so that retouching an effect changes no fight.</summary>
    public RandomSource Random { get; } = new(~seed);

    public void Wake(ParticleSystem system) => _awake.Add(system);

    public void Update() => _awake.RemoveAll(static system => !system.Advance());
}
